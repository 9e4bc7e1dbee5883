/*
 * Plays a survival run from a fixed save and takes a picture at each stage. Show drives it in
 * order: it taps through the real screens where it can, and sets the wave, the health or a screen
 * directly where playing on would take too long. KnockOut ends a bout at once, IsFighting tells
 * when the next has begun, and Shoot settles the game before a picture. The steps depend on each
 * other, for example the double-up prompt needs the perk picked from the reels.
 */
using _game.Scripts.Fight;
using _game.Scripts.Interfaces.Resource;
using _game.Scripts.Manager;
using _game.Scripts.Progression;
using _game.Scripts.States;
using _game.Scripts.Survival;
using _game.Scripts.Ui;
using Ringside.Content;
using Ringside.Engine.Hosting;
using Ringside.Engine.Storage;

namespace Ringside.Playtest;

/// <summary>
/// The gallery's pictures of a survival run, from a save at its level: the panel and the invitation, the league, the
/// reels and the choice, a wave, the golden boy and his prize, the double-up prompt, the revive, the knock-out and the
/// claim at the end.
/// </summary>
internal static class SurvivalScreensGallery
{
    private const float SettleSeconds = 0.6f;

    private const string Save =
        """{"ints":{"level":20,"first_played_match":1,"power_upgrade_level":16,"stamina_upgrade_level":16,"income_upgrade_level":12,"DauUpdateRewardClaimed":1},"floats":{},"strings":{}}""";

    private static readonly Vector2 Punch = new(540f, 900f);

    public static void Show(Playthrough run)
    {
        var host = StartGame(run);
        Shoot(run, host, "survival-panel");
        // A bag waiting brings the bag button up beside the way into survival.
        ResourceManager.Instance.AddResource(1, BoxType.SmallBag, SourceType.Shop);
        Shoot(run, host, "survival-panel-bag");

        host.Tap(SimpleUiFactory.Get<SurvivalCanvasController>().m_survivalButton);
        host.Run(1.6f);
        Shoot(run, host, "survival-invitation");
        host.Tap(SimpleUiFactory.Get<SurvivalModeOfferCanvasController>().m_acceptButton);
        host.Run(1f);
        Shoot(run, host, "survival-league");

        host.Tap(SimpleUiFactory.Get<IntroCanvasController>().ActionButton);
        host.Run(0.9f);
        // Saved without Shoot, whose extra 0.6 seconds would let the reels run on past this
        // moment.
        run.Shots.Save("perk-reels");
        var choice = SimpleUiFactory.Get<PerkCanvasController>();
        PickWhenRevealed(host, choice, 0);
        host.Run(SettleSeconds);

        var characters = CharacterManager.Instance;
        host.RunUntil(() => IsFighting(characters), limitSeconds: 10f);
        // Six punches, 0.35 seconds apart, give about two seconds of real fighting before the
        // picture.
        for (var i = 0; i < 6; i++)
        {
            host.Tap(Punch);
            host.Run(0.35f);
        }
        run.Shots.Save("survival-fight");

        // Straight to the ninth wave, whose win brings a perk choice and then a golden boy.
        SurvivalManager.Instance.SetEnemyLevel_Dev(9);
        // The wave number has to be set before this, because the win is what moves the run on to
        // what follows that wave.
        KnockOut(host, characters.BoxerEnemy!);
        host.Run(2f);
        // The choice is answered only if it came up. Otherwise the run goes straight on to the
        // golden boy, and no picture of the cards is saved.
        if (choice.IsShown)
        {
            host.RunUntil(() => choice.UiItems.TrueForAll(card => card.IsRevealed), limitSeconds: 10f);
            Shoot(run, host, "perk-choice");
            host.Tap(choice.UiItems[1].Button);
        }
        host.RunUntil(() => SurvivalEnemyController.Instance.EnemyIsGoldenBoy, limitSeconds: 10f);
        host.RunUntil(() => IsFighting(characters), limitSeconds: 10f);
        // Read only once the fight is on, as BoxerEnemy stands for whichever opponent is current
        // and the last one has just been beaten.
        var golden = characters.BoxerEnemy!;
        // Light hits a moment apart, so the picture shows him being hit and not yet beaten.
        for (var i = 0; i < 3; i++)
        {
            golden.HealthController.DealDamage(1f, 0f);
            host.Run(0.12f);
        }
        run.Shots.Save("golden-boy");
        // No game time passes in this loop, so it relies on DealDamage itself to set IsKnocked
        // once enough damage is done.
        while (!golden.HealthController.IsKnocked)
            golden.HealthController.DealDamage(1f, 0f);
        KnockOut(host, golden);
        host.Run(5.5f);
        Shoot(run, host, "golden-perks");
        host.Tap(SimpleUiFactory.Get<PerkRewardedCanvasController>().m_claimOne);
        host.RunUntil(() => IsFighting(characters), limitSeconds: 10f);

        var upgrade = SimpleUiFactory.Get<SelectedPerkUpgradeUiController>();
        // Opened directly with the first perk held, so at least one must have been picked by now.
        // The callback does nothing, as the prompt is left through its skip button.
        upgrade.Show(PerkManager.Instance.SelectedPerks[0], _ => { }, null, null);
        host.Run(2.8f);
        Shoot(run, host, "perk-double-up");
        host.Tap(upgrade.m_skip);
        host.RunUntil(() => IsFighting(characters), limitSeconds: 10f);

        // The player is the one who falls here, so byEnemy names the opponent as the winner.
        KnockOut(host, characters.BoxerPlayer!, byEnemy: true);
        host.Run(2f);
        Shoot(run, host, "survival-revive");
        var fail = SimpleUiFactory.Get<SurvivalFailCanvasController>();
        fail.ShowFailed(() => { }, null);
        Shoot(run, host, "survival-knocked-out");
        // Shown twice, for the revive and then for the knock-out, so hidden twice.
        fail.Hide();
        fail.Hide();
        host.Run(1f);

        SimpleUiFactory.Get<SurvivalRewardClaimUiController>().ShowClaim(null);
        Shoot(run, host, "survival-claim");
    }

    /// <summary>
    /// True once there is an enemy that still exists and the player's input is on. The enemy is
    /// checked first, so between opponents this is false without looking at the player.
    /// </summary>
    private static bool IsFighting(CharacterManager characters) =>
        characters.BoxerEnemy is { } enemy && enemy.Exists() && characters.BoxerPlayer!.InputController.IsInputEnabled;

    /// <summary>
    /// Waits until every card is revealed, for ten seconds at most, and then taps the one at the
    /// given index, counted from 0.
    /// </summary>
    private static void PickWhenRevealed(HeadlessHost host, PerkCanvasController choice, int card)
    {
        host.RunUntil(() => choice.UiItems.TrueForAll(each => each.IsRevealed), limitSeconds: 10f);
        host.Tap(choice.UiItems[card].Button);
    }

    /// <summary>
    /// Puts the boxer in the knocked state by hand and then reports it, the winner first and the
    /// loser second. For the player, byEnemy must be true, or he would be reported as beating
    /// himself.
    /// </summary>
    private static void KnockOut(HeadlessHost host, BoxerController boxer, bool byEnemy = false)
    {
        var characters = CharacterManager.Instance;
        boxer.HealthController.Health = 0f;
        boxer.HealthController.IsKnocked = true;
        KnockOutManager.Instance.OnKnockedOut(byEnemy ? characters.BoxerEnemy! : characters.BoxerPlayer!, boxer);
        host.Run(0.1f);
    }

    private static void Shoot(Playthrough run, HeadlessHost host, string name)
    {
        host.Run(SettleSeconds);
        run.Shots.Save(name);
    }

    /// <summary>
    /// The save has to be in the host options before Start. The wait ends when the training state
    /// is current, and two more seconds let its screen come up before the first picture.
    /// </summary>
    private static HeadlessHost StartGame(Playthrough run)
    {
        run.HostOptions = run.HostOptions with { Disk = GalleryScenario.NewDisk(run, Save) };
        var host = run.Start(RingsideGame.Definition);
        host.RunUntil(() => GameStateManager.Instance is { CurrentState: TrainingManager });
        host.Run(2f);
        return host;
    }
}
