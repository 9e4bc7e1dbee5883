using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace _game.WyrPackages.com.zorvane.customcomponents;

/// <summary>The image that screens hold.</summary>
public class ZorvImage : Image
{
    public void SetSprite(Sprite? sprite) => Sprite = sprite;

    public virtual void SetFillAmount(float amount) => FillAmount = amount;

    /// <summary>Divides a radial fill into equal parts, clockwise. Any other fill is left alone.</summary>
    public virtual void InitSeparators(Template separator, int count)
    {
        if (FillMethod != FillMethod.Radial360)
            return;
        for (var i = 0; i < count; i++)
        {
            var copy = separator.Instantiate(Transform).Transform;
            copy.LocalPosition = Vector3.Zero;
            copy.LocalEulerAngles = new(0f, 0f, -360f / count * i);
        }
    }
}
