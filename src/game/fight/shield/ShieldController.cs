using Ringside.Engine.Assets;
using Ringside.Engine.Physics;
using Ringside.Engine.Rendering;
using Ringside.Engine.Tweens;

namespace _game.Scripts.Shield;

/// <summary>
/// An energy shield that builds up, shows each hit as a ripple, glows as it weakens, breaks at no hit points and
/// recharges once it has been left alone for a while.
/// </summary>
public sealed class ShieldController : Component
{
    private const int RippleSlots = 10;
    private const float ImpactSeconds = 0.6f;
    private const float MinImpactSpeed = 0.05f;

    public SceneObject? shieldObject;
    public Material? shieldMaterial;

    /// <summary>The size of a ripple over its life, from 0 to 1; without one it keeps its size.</summary>
    public Curve? hitCurve;
    public float hitDuration = 0.6f;
    public string impactTemplateName = "VFX_ShieldImpact";
    public bool rigidBodyImpacts;
    public float currentHP;
    public float maxHP = 10f;
    public float minDissolve = -1f;
    public float maxDissolve = 1f;
    public float minGlow = 1f;
    public float maxGlow = 100f;
    public float loadDuration = 1.5f;
    public float breakDuration = 0.1f;
    public float rechargeDuration = 2f;
    public float timeBeforeRecharge = 3f;
    public bool shieldEnabled;
    public float lastHitTime;
    public bool rechargeRunning;
    public int currentHitIndex;

    private Material Material => shieldMaterial!;

    public void GetHit(Vector3 hitPosition, Vector3 hitDirection, float hitSize, float damage)
    {
        if (!shieldEnabled)
            return;
        lastHitTime = (float)Clock.GameTime;
        currentHP -= damage;

        if (Resources.Load<Template>(impactTemplateName) is { } template)
        {
            var impact = template.Instantiate(hitPosition, Rotations.Look(hitDirection));
            impact.Transform.LocalScale = new(hitSize);
            Tween.Delay(ImpactSeconds, impact.Destroy).TiedTo(impact);
        }

        StartRoutine(HitAnimation(hitPosition, hitSize, currentHitIndex));
        currentHitIndex = (currentHitIndex + 1) % RippleSlots;

        if (currentHP <= 0f)
        {
            StartRoutine(BreakShield());
            return;
        }
        if (!rechargeRunning)
            StartRoutine(WaitForShieldRecharge());
        Material.SetFloat(ShaderProperty.Glow, WeakeningGlow());
    }

    protected override void OnFirstFrame()
    {
        shieldObject ??= SceneObject;
        var renderer = (Renderer?)shieldObject.Get<MeshRenderer>() ?? shieldObject.Get<SkinnedMeshRenderer>();
        shieldMaterial = renderer?.OwnMaterial ?? new Material(ShaderKind.Shield);
        Material.SetFloat(ShaderProperty.Recharge, minDissolve);
        Material.SetFloat(ShaderProperty.Dissolve, minDissolve);
        Material.SetFloat(ShaderProperty.Glow, minGlow);
        if (SceneObject.Get<Body>() is { } body)
            body.Touched += OnTouched;
        StartRoutine(LoadShield());
    }

    private bool RecentlyHit() => Clock.GameTime - lastHitTime < timeBeforeRecharge;

    // Brighter the weaker it is, and brightest just before it breaks.
    private float WeakeningGlow()
    {
        var lost = 1f - currentHP / maxHP;
        return minGlow + (maxGlow / 1.5f - minGlow) * Math.Clamp(lost * lost * lost, 0f, 1f);
    }

    private void OnTouched(Contact contact)
    {
        var speed = contact.RelativeVelocity.Length();
        if (!rigidBodyImpacts || !contact.IsNew || speed <= MinImpactSpeed)
            return;
        var damage = speed * (contact.Other.Body?.Mass ?? 0f) / 10f;
        GetHit(contact.Point, contact.Normal, damage / 5f, damage);
    }

    private IEnumerator<Wait> LoadShield()
    {
        shieldEnabled = true;
        currentHP = maxHP;
        Material.SetFloat(ShaderProperty.Glow, minGlow);
        for (var t = 0f; t < 1f; )
        {
            t = MathF.Min(1f, t + Clock.DeltaTime / loadDuration);
            Material.SetFloat(ShaderProperty.Dissolve, minDissolve + (maxDissolve - minDissolve) * t);
            yield return Wait.NextFrame;
        }
        for (var t = 0f; t < 1f; )
        {
            t = MathF.Min(1f, t + Clock.DeltaTime / loadDuration);
            Material.SetFloat(ShaderProperty.Glow, minGlow + (maxGlow - minGlow) * MathF.Min(1f, 4f * t * (1f - t)));
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> HitAnimation(Vector3 position, float hitSize, int index)
    {
        var name = ShaderProperty.Hits[index];
        for (var t = 0f; t < 1f; )
        {
            t = MathF.Min(1f, t + Clock.DeltaTime / hitDuration);
            Material.SetVector(name, new(position, hitSize * (hitCurve?.Evaluate(t) ?? 1f)));
            yield return Wait.NextFrame;
        }
        Material.SetVector(name, Vector4.Zero);
    }

    private IEnumerator<Wait> BreakShield()
    {
        shieldEnabled = false;
        yield return Wait.Seconds(hitDuration / 3f);
        var brightest = maxGlow / 1.5f;
        for (var t = 0f; t < 1f; )
        {
            t = MathF.Min(1f, t + Clock.DeltaTime / breakDuration * 0.5f);
            Material.SetFloat(ShaderProperty.Glow, brightest + (maxGlow - brightest) * t);
            yield return Wait.NextFrame;
        }
        for (var t = 0f; t < 1f; )
        {
            t = MathF.Min(1f, t + Clock.DeltaTime / breakDuration);
            Material.SetFloat(ShaderProperty.Dissolve, maxDissolve + (minDissolve - maxDissolve) * t);
            yield return Wait.NextFrame;
        }
    }

    private IEnumerator<Wait> WaitForShieldRecharge()
    {
        rechargeRunning = true;
        while (RecentlyHit())
            yield return Wait.NextFrame;
        rechargeRunning = false;
        yield return Wait.For(StartRoutine(shieldEnabled ? RechargeShield() : LoadShield()));
    }

    private IEnumerator<Wait> RechargeShield()
    {
        var startHP = currentHP;
        for (var t = 0f; t < 1f; )
        {
            t = MathF.Min(1f, t + Clock.DeltaTime / rechargeDuration);
            Material.SetFloat(ShaderProperty.Recharge, minDissolve + (maxDissolve - minDissolve) * t);
            currentHP = startHP + (maxHP - startHP) * t;
            Material.SetFloat(ShaderProperty.Glow, WeakeningGlow());
            yield return Wait.NextFrame;
        }
    }
}
