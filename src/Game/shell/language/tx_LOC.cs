namespace Gunroom.Game;

/// <summary>Gives its object's label the language's text whenever it is shown.</summary>
public sealed class tx_LOC : Script
{
    /// <summary>The key, which is looked up in upper case.</summary>
    public required string STRING;

    /// <summary>The label stands in the world rather than on a canvas. Both kinds are set in the same way.</summary>
    public bool textMesh;

    /// <summary>Changes the key of a label that may already be shown.</summary>
    public void Show(string key)
    {
        STRING = key;
        OnActivated();
    }

    protected override void OnActivated() => Object.Require<Label>().Text = TextManager.GetText(STRING.ToUpperInvariant());
}
