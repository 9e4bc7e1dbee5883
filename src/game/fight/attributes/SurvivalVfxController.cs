namespace _game.Scripts.Fight;

/// <summary>The effects that a boxer's attributes play, by body part and kind.</summary>
public sealed class SurvivalVfxController : Component
{
    public SurvivalVfx[] m_vfx = [];

    public void OnCast(SurvivalVfxBodyPart type, AttributeType attributeType)
    {
        foreach (var vfx in m_vfx)
        {
            if (vfx.VfxPart == type && vfx.VfxType == attributeType)
                vfx.OnCast();
        }
    }
}
