/*
 * Chooses a text type for each hit, finds the matching anchor, projects it to the screen and
 * passes the number to HitEffectController. OnHit serves landed punches, while DisplayText can
 * also be called directly, as for healing. SetDisable silences both.
 */
using _game.Scripts.States;
using _game.Scripts.Survival;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>Shows the floating numbers of hits, misses and healing over a boxer, in the survival mode only.</summary>
public sealed class HitUIController : Component, IHitReceiver
{
    public Transform? _hitPosition;
    public Transform? _criticHitPosition;
    public Transform? _healthPosition;
    public Transform? _missPosition;

    private Camera? _camera;
    private bool _disabled;

    public bool IsDisabled => _disabled;

    public void OnHit(Hit hit)
    {
        // A miss wins over a critical hit when both flags are set.
        var type =
            hit.IsMiss ? TextType.Miss
            : hit.IsCritic ? TextType.CriticHit
            : TextType.Hit;
        // The cast drops the fraction: 7.9 damage shows as 7, and 0.6 becomes 0, which DisplayText
        // leaves out unless it is a miss.
        DisplayText((int)hit.Damage, type, hit);
    }

    /// <param name="hit">Where a miss is shown; none for healing that no hit caused.</param>
    public void DisplayText(int amount, TextType textType, Hit? hit)
    {
        if (_disabled || !GameStateManager.Instance.StateIs(SurvivalManager.Instance))
            return;
        if (amount == 0 && textType != TextType.Miss)
            return;
        // A miss takes its anchor from the controller of the hit's target; the other types use
        // this boxer's own anchors.
        var anchor = textType switch
        {
            TextType.Hit => _hitPosition,
            TextType.CriticHit => _criticHitPosition,
            TextType.Health => _healthPosition,
            TextType.Miss => hit?.Target?.HitUIController._missPosition,
            _ => null,
        };
        // The camera kept from creation may since have been destroyed or switched off, so the
        // current main one stands in.
        var camera = _camera.Exists() && _camera.IsActiveAndEnabled ? _camera : Camera.Main;
        if (camera is null)
            return;
        var screen = camera.WorldToScreen(anchor?.Position ?? Vector3.Zero);
        HitEffectController.Instance.Display(amount, screen.XY(), textType);
    }

    public void SetDisable(bool isDisable) => _disabled = isDisable;

    protected override void OnCreated() => _camera = Camera.Main;
}
