/*
 * Rebuilds the scene's bag from saved numbers: the bag position, the stats row, the offers shown
 * and the rejections. SetVisualData and SetStatData read them, then SpawnAndInitBag replaces the
 * bag and sets Multiplier, so a change to a saved number takes effect only once these run again,
 * as in OnAction. OnHit passes punches to the PunchBag, which calls PunchBagCompleted after its
 * last stage. That skips on during a tutorial, or else shows an offer whose callbacks lead to
 * OnSkip or OnClaim.
 */
using System.Globalization;
using _game.Scripts.Analytics;
using _game.Scripts.Progression;
using _game.Scripts.Sound;
using _game.Scripts.Tutorial;
using _game.Scripts.Ui;
using _game.Scripts.Utility;
using CommonPackageFiles.Scripts.Utility;
using HalvexSDK;
using Ringside.Engine.Json;

namespace _game.Scripts.Fight;

/// <summary>
/// Chooses the training bag's look and stats, puts it in the scene, counts hits into it, offers the next bag when one
/// is finished, and keeps the income multiplier of the current one.
/// </summary>
public sealed class PunchBagManager : Common.Runtime.Scripts.Singleton<PunchBagManager>
{
    public const int DEFAULT_BAG_INDEX = 0;
    public const string LastPunchBagVisualPrefKey = "last_selected_bag";
    public const string CurrentStatsPrefKey = "current_stats";
    public const string ShowedOfferCountPrefKey = "showed_offer_count";
    /// <summary>
    /// A pref key like the ones above; the number stored under it is RejectCount.
    /// </summary>
    public const string RejectedOfferCount = "rejected_offer";

    public required PunchBagList m_punchBagList;
    public required PunchBagsStats m_punchBagsStats;

    /// <summary>Positions in the cycle of bags, each an index into the looks. Position 0 is the default bag.</summary>
    public int[] m_bagOrder = [0, 1, 2, 3, 4, 5, 6, 7];

    public PunchBagVisualData? CurrentBagVisual { get; private set; }

    public PunchBagStats? CurrentBagStats { get; private set; }

    /// <summary>Null while there is none.</summary>
    public PunchBag? InstantiatedBag { get; private set; }

    public float Multiplier { get; private set; } = 1f;

    public IReadOnlyList<PunchBagVisualData> PunchBagVisuals => m_punchBagList.PunchBagDataList;

    public IReadOnlyList<PunchBagStats> BagStats => m_punchBagsStats.punchBagStats;

    public static int CurrentVisualIndex => Prefs.GetInt(LastPunchBagVisualPrefKey);

    public static int CurrentStatIndex => Prefs.GetInt(CurrentStatsPrefKey);

    public static int ShowedOfferCount => Prefs.GetInt(ShowedOfferCountPrefKey);

    public static int RejectCount => Prefs.GetInt(RejectedOfferCount);

    private static ZorvPrefAdapter Prefs => ZorvPrefAdapter.Instance;

    private int StatCount => m_punchBagsStats.punchBagStats.Length;

    public static int IncreaseShowedOfferCount() => Save(ShowedOfferCountPrefKey, ShowedOfferCount + 1);

    /// <summary>
    /// The inner Max keeps the upper bound at 0 for an empty table, since Math.Clamp throws when
    /// its maximum is below its minimum.
    /// </summary>
    public static int SetStats(int index) =>
        Save(CurrentStatsPrefKey, Math.Clamp(index, 0, Math.Max(Instance.StatCount - 1, 0)));

    public static int IncreaseStats(bool increase) => SetStats(CurrentStatIndex + (increase ? 1 : -1));

    /// <summary>
    /// Only the lower end is held here; GetVisualData limits the upper end when it reads.
    /// </summary>
    public static int SetVisualIndex(int index) => Save(LastPunchBagVisualPrefKey, Math.Max(index, 0));

    public void SetVisualData() => CurrentBagVisual = GetVisualData();

    public void SetStatData() => CurrentBagStats = GetStatData();

    /// <summary>
    /// The saved number is a position in m_bagOrder, and the entry there is the index of the look.
    /// Clamping on each read keeps a saved position usable when a shorter order has been loaded.
    /// </summary>
    public PunchBagVisualData GetVisualData() =>
        m_punchBagList[m_bagOrder[Math.Clamp(CurrentVisualIndex, 0, m_bagOrder.Length - 1)]];

    /// <summary>
    /// Null when the table is empty; SpawnAndInitBag then falls back on the defaults of
    /// PunchBagStats.
    /// </summary>
    public PunchBagStats? GetStatData() =>
        StatCount == 0 ? null : m_punchBagsStats.punchBagStats[Math.Clamp(CurrentStatIndex, 0, StatCount - 1)];

    public void SpawnBoxingBag()
    {
        SetVisualData();
        SetStatData();
        SpawnAndInitBag();
    }

    /// <summary>
    /// Uses the visual and stats already loaded, so SetVisualData and SetStatData must run first
    /// for newly saved values to count.
    /// </summary>
    public void SpawnAndInitBag()
    {
        DestroyBoxingBag();
        var visual = CurrentBagVisual ?? GetVisualData();
        var pose = CharacterManager.Instance.TargetTransformData;
        InstantiatedBag = visual.PunchBagTemplate.Instantiate(pose.Position, NormalisedRotation(pose));

        var perLevel = CurrentBagStats?.punchCountPerLevel ?? new PunchBagStats().punchCountPerLevel;
        // With 50 punches per level, no rejection leaves 50, one gives 25, and two or more give 20
        // whatever the table says.
        var punches = RejectCount switch
        {
            > 1 => 20,
            1 => perLevel / 2,
            _ => perLevel,
        };
        // A stage that took no punches would be over before it began.
        InstantiatedBag.InitPunchBag(visual.PunchBagType, Math.Max(punches, 1));
        // A bag of the default type pays the first row's multiplier even after claims have moved
        // the stats row on; other types pay the current row's.
        Multiplier =
            visual.PunchBagType == PunchBagType.Default
                ? BagStats.Count > 0
                    ? BagStats[0].multiplier
                    : 1f
                : CurrentBagStats?.multiplier ?? 1f;
    }

    public void DestroyBoxingBag()
    {
        // The bag may already have been destroyed elsewhere, so its existence is checked, and the
        // reference is dropped in either case.
        if (InstantiatedBag.Exists())
            InstantiatedBag.SceneObject.Destroy();
        InstantiatedBag = null;
    }

    public void SetPunchBag(bool state)
    {
        if (InstantiatedBag.Exists())
            InstantiatedBag.SceneObject.Active = state;
    }

    public void OnHit()
    {
        if (!InstantiatedBag.Exists())
            return;
        InstantiatedBag.OnHit();
        PlayRandomSound();
    }

    public void PlayRandomSound()
    {
        if (InstantiatedBag.Exists())
            SoundManager.Instance.PlayRandomBagSound(InstantiatedBag.Type);
    }

    /// <summary>The order position of the next bag offered. Position 0, the default bag, is never offered.</summary>
    public int GetNextOfferVisualCount()
    {
        var (count, length) = (ShowedOfferCount, m_bagOrder.Length);
        // With 8 positions, counts 1 to 7 stand for themselves, 8 wraps to 1, 14 gives 7 and 15
        // gives 1 again. The order needs at least two entries, or the remainder would divide by
        // zero. PunchBagCompleted and SkipBag raise the count before asking, so the first offer is
        // position 1.
        return count < length ? count : (count - length) % (length - 1) + 1;
    }

    public void PunchBagCompleted()
    {
        IncreaseShowedOfferCount();
        var next = m_punchBagList[m_bagOrder[GetNextOfferVisualCount()]];
        // The same sum as in OnClaim, so the offer shows the row that a claim will set: row 2 with
        // one rejection promises row 4.
        var nextMultiplier =
            BagStats.Count == 0
                ? 1f
                : BagStats[Math.Clamp(CurrentStatIndex + RejectCount + 1, 0, BagStats.Count - 1)].multiplier;
        if (IsTutorialRunning())
        {
            // The bag in use goes back to the default one either way, or a claimed bag would keep paying more.
            ResetToDefaultBag();
            OnSkip();
            return;
        }

        var analytics = Params
            .New()
            .Set("type", next.PunchBagType.ToString())
            .Set("income_percentage", (double)nextMultiplier);
        var offer = SimpleUiFactory.Get<OfferUiController>();
        offer.Show(
            OfferUiController.OfferType.PunchBag,
            null,
            () =>
            {
                OnSkip();
                HalvexEventManager.SendEvent(EventKey.punch_bag_rejeceted, analytics);
            },
            () =>
            {
                OnClaim();
                HalvexEventManager.SendEvent(EventKey.punch_bag_activated, analytics);
            },
            null
        );
        offer.SetSpriteAndText(next.SpriteName, nextMultiplier);
        // Puts the default bag in place while the offer is open. The stats row and the rejections
        // stay untouched, so a claim still reaches the promised row.
        ResetToDefaultBag();
    }

    public void OnSkip()
    {
        // Each rejection moves the next offer one stats row further up, and the respawn below
        // already uses the new count for its punches.
        Save(RejectedOfferCount, RejectCount + 1);
        OnAction(true);
    }

    public void OnClaim()
    {
        // Must run before the rejections are cleared, because they are part of the sum. The
        // respawn in OnAction comes last, once the numbers are saved.
        SetStats(CurrentStatIndex + RejectCount + 1);
        Save(RejectedOfferCount, 0);
        SetVisualIndex(GetNextOfferVisualCount());
        OnAction(true);
    }

    /// <summary>
    /// Unlike OnAction, leaves the offer's callbacks alone, since PunchBagCompleted calls this just
    /// after setting them.
    /// </summary>
    public void ResetToDefaultBag()
    {
        Save(LastPunchBagVisualPrefKey, DEFAULT_BAG_INDEX);
        PunchBag.ResetPrefs();
        SetVisualData();
        SetStatData();
        SpawnAndInitBag();
    }

    public void OnAction(bool setActionsToNull)
    {
        PunchBag.ResetPrefs();
        SetVisualData();
        SetStatData();
        SpawnAndInitBag();
        if (setActionsToNull && SimpleUiFactory.Get<OfferUiController>() is { } offer)
            offer.SetActionsNull();
    }

    /// <summary>
    /// Moves on as a claim would, but without an offer, and by one stats row only, whatever the
    /// number of rejections.
    /// </summary>
    public void SkipBag()
    {
        IncreaseShowedOfferCount();
        Save(RejectedOfferCount, 0);
        IncreaseStats(true);
        SetVisualIndex(GetNextOfferVisualCount());
        OnAction(true);
    }

    public void PreviousBag()
    {
        // OnSkip adds one, so -1 ends as 0 and going back does not count as a rejection.
        Save(RejectedOfferCount, -1);
        SetVisualIndex(CurrentVisualIndex - 1);
        OnSkip();
    }

    protected override void OnCreated()
    {
        ReadStats();
        ReadOrder();
    }

    /// <summary>
    /// Returns the value written, so that the setters can save and report it in one expression.
    /// </summary>
    private static int Save(string key, int value)
    {
        Prefs.SetInt(key, value);
        return value;
    }

    // A tutorial that has no step to show holds nothing back.
    private static bool IsTutorialRunning() =>
        TutorialManager.Instance is { TutorialActive: true } tutorials
        && tutorials.GetActiveTutorialType() != TutorialType.None;

    /// <summary>
    /// A default quaternion is all zeros, which describes no rotation, so identity stands in for
    /// it.
    /// </summary>
    private static Quaternion NormalisedRotation(TransformSerializable pose) =>
        pose.Rotation == default ? Quaternion.Identity : pose.Rotation;

    private void ReadStats()
    {
        try
        {
            var text = RemoteConfigUtility
                .GetInstance()
                .GetRemoteWithKey(RemoteKey.PUNCH_BAG_DATA, RecordJson.Write(m_punchBagsStats));
            // A table without rows is passed over as well, and the built-in one stays.
            if (RecordJson.Read<PunchBagsStats>(text) is { punchBagStats.Length: > 0 } stats)
                m_punchBagsStats = stats;
        }
        catch (Exception)
        {
            // A table that does not parse is no table: the built-in one stands.
        }
    }

    private void ReadOrder()
    {
        var text = RemoteConfigUtility
            .GetInstance()
            .GetRemoteWithKey(RemoteKey.PUNCH_BAG_ORDER, string.Join(",", m_bagOrder));
        try
        {
            var order = text.Split(',').Select(part => int.Parse(part, CultureInfo.InvariantCulture)).ToArray();
            var looks = m_punchBagList.PunchBagDataList.Length;
            // A cycle of one bag could offer none, and an entry past the looks names none.
            if (order.Length < 2 || Array.Exists(order, entry => entry < 0 || entry >= looks))
                throw new FormatException($"The bag order \"{text}\" does not fit the {looks} bags.");
            // Assigned only after the whole order has passed the check, so a bad text is logged
            // and the former order stays in use.
            m_bagOrder = order;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }
}
