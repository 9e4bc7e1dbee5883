using _game.Scripts.States;
using Ringside.Engine.Rendering;

namespace _game.Scripts.Fight;

/// <summary>
/// Gives a boxer's body the look of his team, or of the level's boss, and the player his golden gloves in a second
/// chance and his raised guard against a boss.
/// </summary>
public sealed class BoxerVisualController : Component, ITeamSetter
{
    public required BoxerController m_boxer;

    /// <summary>The golden glove effect of each hand.</summary>
    public SceneObject? LeftVFX;

    public SceneObject? RightVFX;

    public void OnTeamAssigned(TeamSerializable team)
    {
        var match = MatchManager.Instance;
        var isBoss = match.IsBossLevel;
        var inMatch = GameStateManager.Instance.StateIs(match);
        if (m_boxer == CharacterManager.Instance.BoxerPlayer)
        {
            if (inMatch && match.IsSecondChanceMatch)
            {
                GoldPunchHandVfx(true);
            }
            else
            {
                LeftVFX?.Active = false;
                RightVFX?.Active = false;
                if (!inMatch)
                    return;
            }
            if (isBoss)
                m_boxer.CharIKController.SetAttackPosition(0.5f, 0.1f);
            else
                m_boxer.CharIKController.ResetAttack();
            return;
        }

        if (isBoss && inMatch)
        {
            var bosses = match.BossVisualConfig.bossVisualList;
            var index = (match.GetLevel() + 1) / match.BossRange - 1;
            m_boxer.BoxerBodyController.ApplyBodyData(
                bosses[((index % bosses.Count) + bosses.Count) % bosses.Count].blendData
            );
            return;
        }
        m_boxer.BoxerBodyController.ApplyBodyData(new BoxerBlendData { boxerBlendList = team.m_boxerBlendData });
    }

    public void GoldPunchHandVfx(bool isVfxActive)
    {
        foreach (var vfx in (SceneObject?[])[LeftVFX, RightVFX])
        {
            if (vfx is null)
                continue;
            vfx.Active = isVfxActive;
            if (isVfxActive)
                vfx.GetInChildren<ParticleSystem>()?.Play();
        }
    }
}
