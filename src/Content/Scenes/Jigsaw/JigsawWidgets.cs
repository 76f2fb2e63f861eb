namespace Gunroom.Content;

/// <summary>The pieces that the jigsaw's screens share.</summary>
static class JigsawWidgets
{
    /// <summary>How far from the middle the buttons at the sides of the stage are, and the height of the uppermost.</summary>
    public const float Side = 680, Top = 318;

    const float QuestionWidth = 620, AnswerX = 144, AnswerY = -112, AnswerWidth = 264;

    public static readonly Action Back = () => JigsawScene.Control.BackButton();

    public static T Part<T>(this SceneObject parent, string name) where T : class => parent.Child(name)!.Require<T>();

    /// <summary>A small dialog whose title and text are those of a topic, with room for its answers.</summary>
    public static SceneObject Question(this SceneObject canvas, string name, string topic, Action? close = null)
    {
        var dialog = canvas.Dialog(name, topic + "_TITLE", QuestionWidth, 360, close);
        dialog.Text(topic + "_TEXT", 0, 8, QuestionWidth - 70, new(23), Theme.Dim, lines: 3);
        return dialog;
    }

    /// <summary>Gives a question its two buttons; the second is the one that it suggests.</summary>
    public static SceneObject Answers(this SceneObject dialog, (string Name, string Key, Action Act) other, (string Name, string Key, Action Act) suggested)
    {
        dialog.TextButton(other.Name, other.Key, -AnswerX, AnswerY, AnswerWidth, other.Act);
        dialog.TextButton(suggested.Name, suggested.Key, AnswerX, AnswerY, AnswerWidth, suggested.Act, primary: true);
        return dialog;
    }

    /// <summary>A question that only needs to be acknowledged.</summary>
    public static SceneObject Notice(this SceneObject canvas, string name, string topic)
    {
        var dialog = canvas.Question(name, topic);
        dialog.TextButton("Ok", "JIGSAW_OK", 0, AnswerY, AnswerWidth, () => dialog.Active = false, primary: true);
        return dialog;
    }
}
