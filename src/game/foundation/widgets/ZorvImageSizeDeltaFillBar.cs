namespace _game.WyrPackages.com.zorvane.customcomponents;

/// <summary>An image that shows its fill by growing, which keeps both ends of a sliced sprite whole.</summary>
public sealed class ZorvImageSizeDeltaFillBar : ZorvImage
{
    /// <summary>The size when empty.</summary>
    public Vector2 Min;

    /// <summary>The size when full.</summary>
    public Vector2 Max;

    public override void SetFillAmount(float amount)
    {
        RectTransform.SizeDelta = Vector2.Lerp(Min, Max, Scalar.Saturate(amount));
        base.SetFillAmount(amount);
    }
}
