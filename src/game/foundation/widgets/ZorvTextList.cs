namespace _game.WyrPackages.com.zorvane.customcomponents;

/// <summary>Labels that always read the same.</summary>
public sealed class ZorvTextList
{
    public List<ZorvText> _tmps = [];

    public void SetText(string text)
    {
        foreach (var label in _tmps)
            label.Text = text;
    }
}
