/*
 * Swaps the image's material for the rotating one on show and puts the earlier one back on hide.
 */
using Ringside.Engine.Ui;

namespace _game.Scripts.Ui.LoadingUiSystem;

/// <summary>Lends the spinner a material that draws it turning.</summary>
public sealed class ShaderLoadingBehavior : LoadingBehavior
{
    public required Image m_loadingImage;
    public required ImageMaterial m_rotateMaterial;

    private ImageMaterial? _defaultMaterial;
    private bool _isTurning;

    public override void OnShow()
    {
        // On a second show without a hide, the image already has the rotating material, which must
        // not be saved as the default.
        if (!_isTurning)
            _defaultMaterial = m_loadingImage.Material;
        (m_loadingImage.Material, _isTurning) = (m_rotateMaterial, true);
    }

    public override void OnHide()
    {
        if (_isTurning)
            m_loadingImage.Material = _defaultMaterial;
        _isTurning = false;
    }
}
