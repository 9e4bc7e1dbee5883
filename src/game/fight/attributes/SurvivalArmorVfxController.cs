/*
 * Adds the armor material on top of the model's own and drives its shader values with tweens.
 * OnArmorEnable must come before OnSurvivalExit, which puts back the list saved there. SetArmor
 * and OnLoseArmor keep the count, and the count decides which way the skin dissolves.
 */
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Fight;

/// <summary>The player's armor as a shimmering skin over his model, which flashes with each absorbed hit.</summary>
public sealed class SurvivalArmorVfxController : Component
{
    private const float Seconds = 1f;

    public required Renderer m_renderer;
    public required Material m_survivalArmorMaterial;

    private IReadOnlyList<Material> _beforeSurvival = [];
    private Tween? _damageTakenTween;
    private Tween? _dissolveTween;
    private int _currentArmor;

    public int CurrentArmor => _currentArmor;

    public float Recharge
    {
        get => m_survivalArmorMaterial.GetFloat(ShaderProperty.Recharge);
        set => m_survivalArmorMaterial.SetFloat(ShaderProperty.Recharge, value);
    }

    public float Reflectivity
    {
        get => m_survivalArmorMaterial.GetFloat(ShaderProperty.Reflectivity);
        set => m_survivalArmorMaterial.SetFloat(ShaderProperty.Reflectivity, value);
    }

    public float Dissolve
    {
        get => m_survivalArmorMaterial.GetFloat(ShaderProperty.Dissolve);
        set => m_survivalArmorMaterial.SetFloat(ShaderProperty.Dissolve, value);
    }

    public void OnArmorEnable()
    {
        _beforeSurvival = m_renderer.Materials;
        m_renderer.Materials = [.. _beforeSurvival, m_survivalArmorMaterial];
        ApplyDissolveRule();
    }

    /// <summary>
    /// Without an earlier OnArmorEnable the saved list is empty, and the renderer would be left
    /// with no materials.
    /// </summary>
    public void OnSurvivalExit() => m_renderer.Materials = _beforeSurvival;

    public void SetArmor(int armorValue)
    {
        _currentArmor = armorValue;
        ApplyDissolveRule();
    }

    public void OnLoseArmor()
    {
        DamageTakenAnim();
        // The flash started above checks the count only when it completes, so it sees the lowered
        // one: going from 1 to 0 dissolves the skin after the flash.
        _currentArmor--;
    }

    public void DamageTakenAnim()
    {
        // Two flashes must not drive Recharge at once, so the newer replaces the older.
        _damageTakenTween?.Kill();
        _damageTakenTween = Tween
            .Value(() => Recharge, 1f, Seconds, value => Recharge = value)
            .TiedTo(this)
            .OnComplete(() =>
            {
                Recharge = -1f;
                ApplyDissolveRule();
            });
    }

    /// <summary>A dissolve still running is left to run; the later one ends later, and so has the last word.</summary>
    public void DissolveAnimation(float value) =>
        _dissolveTween = Tween.Value(() => Dissolve, value, Seconds, dissolve => Dissolve = dissolve).TiedTo(this);

    /// <summary>
    /// Armor of 1 or more heads for 1, zero or less for -1.
    /// </summary>
    private void ApplyDissolveRule() => DissolveAnimation(_currentArmor > 0 ? 1f : -1f);
}
