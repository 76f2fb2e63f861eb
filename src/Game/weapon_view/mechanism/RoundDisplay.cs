namespace Gunroom.Game;

/// <summary>Writes a count and a capacity into one of the view's texts, without making a new string in every frame.</summary>
public sealed class RoundDisplay(string objectName = "txt_bullets_num")
{
    (int Count, int Capacity)? shown;
    string text = "";

    public bool Exists => SceneObject.Find(objectName) is not null;

    public void Show(int count, int capacity)
    {
        if (shown != (count, capacity))
        {
            shown = (count, capacity);
            text = $"{count}/{capacity}";
        }
        SceneObject.Find(objectName)?.Require<Label>().Text = text;
    }

    /// <summary>For a counter's start: logs the text's absence.</summary>
    public bool CheckExists()
    {
        if (!Exists)
        {
            Log.Error($"Couldn't find an object with tag '{objectName}' . ");
        }
        return Exists;
    }
}
