namespace Gunroom.Game;

/// <summary>An endless strip of five buttons that snaps to the one nearest its centre.</summary>
public sealed class ScrollRectSnap_CS : Script
{
    const float WrapDistance = 2388;
    const float GlidePerSecond = 15;
    const int LastButton = 4;
    const int FramesBeforeRetargeting = 11;

    /// <summary>The content that moves, and the mark of the centre.</summary>
    public required SceneObject panel, center;

    /// <summary>The buttons; the first two give the spacing.</summary>
    public required SceneObject[] bttn;

    public int startButton = 1;

    /// <summary>The index of the button to centre.</summary>
    public int minButtonNum;

    public bool targetNearestButton = true;
    public bool dragging;
    public int bttnDistance, bttnLength;

    /// <summary>Each button's distance from the centre, without and with its sign.</summary>
    public float[] distance = [], distReposition = [];

    /// <summary>The position at the start.</summary>
    public int trenutnaPoz;

    /// <summary>Right.</summary>
    public void desno(int buttonIndex) => StepTo(minButtonNum >= LastButton ? 0 : minButtonNum + 1);

    /// <summary>Left.</summary>
    public void levo() => StepTo(minButtonNum <= 0 ? LastButton : minButtonNum - 1);

    public void StartDrag() => targetNearestButton = dragging = true;

    public void EndDrag() => dragging = false;

    protected override void OnStart()
    {
        trenutnaPoz = startButton;
        Log.Info($"trenutna poz je {trenutnaPoz}");
        bttnLength = bttn.Length;
        distance = new float[bttnLength];
        distReposition = new float[bttnLength];
        bttnDistance = (int)MathF.Abs(bttn[1].LocalPosition.X - bttn[0].LocalPosition.X);
    }

    protected override void OnFrame()
    {
        var nearest = 0;
        for (var i = 0; i < bttnLength; i++)
        {
            distReposition[i] = center.Position.X - bttn[i].Position.X;
            distance[i] = MathF.Abs(distReposition[i]);
            nearest = distance[i] <= distance[nearest] ? i : nearest;
            if (distance[i] > WrapDistance)
            {
                bttn[i].LocalPosition += Vector3.UnitX * MathF.CopySign(bttnDistance * bttnLength, distReposition[i]);
            }
        }
        if (targetNearestButton)
        {
            minButtonNum = nearest;
        }
        if (!dragging)
        {
            var x = float.Lerp(panel.LocalPosition.X, -bttn[minButtonNum].LocalPosition.X, Math.Min(1, Clock.Delta * GlidePerSecond));
            panel.LocalPosition = panel.LocalPosition with { X = x };
        }
    }

    void StepTo(int button)
    {
        targetNearestButton = false;
        minButtonNum = button;
        Log.Info($"minButtonNum  je {minButtonNum}");
        Run(Retarget());
    }

    IEnumerable<Wait> Retarget()
    {
        for (var i = 0; i < FramesBeforeRetargeting; i++)
        {
            yield return Wait.EndOfFrame;
        }
        targetNearestButton = true;
    }
}
