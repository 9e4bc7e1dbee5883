namespace _game.WyrPackages.com.zorvane.customcomponents;

/// <summary>Gives a label an outline colour of its own.</summary>
public sealed class OutlineComponent : Component
{
    public Color m_color = Color.Black;
    public required ZorvText m_outLineText;

    public void SetOutlineColor(Color color) => m_outLineText.OutlineColor = m_color = color;

    public void SetText(string text) => m_outLineText.Text = text;

    protected override void OnFirstFrame() => SetOutlineColor(m_color);
}
