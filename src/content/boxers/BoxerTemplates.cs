/*
 * Puts together complete fighting boxers for both corners, along with the shared stats, looks and
 * poses that the game scene starts from. Player and Enemy both go through Build, which takes a
 * bare Boxer, adds the rule components to its root, model and puppet, and returns the
 * BoxerController as the handle to the whole. The Add methods each attach one group of parts,
 * while Swing, States and MuscleConfigs only make objects for Build to attach. NewCharacterManager
 * hands both templates to the manager with their places in the ring.
 */
using _game.Scripts.Fight;
using _game.Scripts.Progression;
using _game.Scripts.Utility;
using Ringside.Content.Effects;
using Ringside.Content.Stages;
using Ringside.Content.Theme;

namespace Ringside.Content.Boxers;

/// <summary>The player's and the opponents' boxers, with every part of the rules that makes them fight.</summary>
public static class BoxerTemplates
{
    /// <summary>
    /// Without a helmet, although AddLooks still makes a slot for one, so that gear put on later
    /// has somewhere to go.
    /// </summary>
    private static readonly GearKind[] Bareheaded = [GearKind.Gloves, GearKind.Shorts, GearKind.Shoes];

    public static Template<BoxerController> Player { get; } = new(() => Build(isPlayer: true));

    /// <summary>What a corner's boxers wear wherever the rules dress them in nothing better.</summary>
    internal static GearModel[] CornerOutfit(bool isPlayer) =>
        GearModel.Outfit(isPlayer ? GearStyle.RedCorner : GearStyle.BlueCorner, Bareheaded);

    /// <summary>
    /// Goes through the same Build as the player. The sides differ in name, first look, corner
    /// style, data and input providers, and in the hit handler that only the player is given.
    /// </summary>
    public static Template<BoxerController> Enemy { get; } = new(() => Build(isPlayer: false));

    /// <summary>The player's stats before any upgrade; the first fights are tuned to them.</summary>
    public static PlayerConfig PlayerStats { get; } =
        new()
        {
            m_damage = new(10f, 2f, UpgradeType.Power),
            m_maxHealth = new(100f, 10f, UpgradeType.Stamina),
            m_maxStamina = new(100f, 10f, UpgradeType.Stamina),
            m_income = new(1f, 1f, UpgradeType.Income),
        };

    /// <summary>The player's look comes from his body stages, never from his team.</summary>
    public static TeamConfig PlayerTeam { get; } = new() { m_boxerBlendData = new() };

    /// <summary>The player's body stages by punch damage: his first is his own, the second six levels of power on.</summary>
    public static BoxerBodyData BodyStages { get; } =
        new()
        {
            data =
            [
                .. new[] { 0, 22, 40, 70, 110, 160, 230 }.Select(
                    (damage, stage) =>
                        new BoxerUpgradeBlendData
                        {
                            upgradeValue = damage,
                            BoxerBlendData = BoxerLooks.PlayerStages[stage],
                        }
                ),
            ],
        };

    /// <summary>Keeps the boxers of the game scene, at the ring's corners.</summary>
    public static CharacterManager NewCharacterManager() =>
        new()
        {
            m_playerTemplate = Player,
            m_enemyTemplate = Enemy,
            m_playerConfig = PlayerStats,
            m_playerTransformData = Pose(StageLayout.PlayerPosition, StageLayout.PlayerRotation),
            m_targetTransformData = Pose(StageLayout.TargetPosition, StageLayout.TargetRotation),
            // A boss makes his entrance turned towards the camera, at his full size.
            m_bossInitTransformData = Pose(
                StageLayout.TargetPosition,
                Rotations.Euler(0f, 200f, 0f),
                StageLayout.BossScale
            ),
            m_targetBossTransformData = Pose(
                StageLayout.TargetPosition,
                StageLayout.TargetRotation,
                StageLayout.BossScale
            ),
        };

    /// <summary>
    /// The scale is the same on all three axes. It stays at 1 for the player and ordinary
    /// opponents, and only the two boss poses pass another.
    /// </summary>
    private static TransformSerializable Pose(Vector3 position, Quaternion rotation, float scale = 1f) =>
        new()
        {
            Position = position,
            Rotation = rotation,
            LocalScale = new(scale),
        };

    /// <summary>
    /// The order matters in places: the muscles, body and guard come first because later parts hold
    /// references to them, and the hub is made before AddLooks needs it but put on the root last.
    /// </summary>
    private static BoxerController Build(bool isPlayer)
    {
        // This style goes to the DefaultOutfit in AddLooks, while CornerOutfit makes the same
        // choice for the clothes he is built in. Change both together, or the two outfits will
        // differ.
        var style = isPlayer ? GearStyle.RedCorner : GearStyle.BlueCorner;
        var boxer = Boxer.Build(
            isPlayer ? "Player" : "Enemy",
            isPlayer ? BoxerLooks.PlayerStages[0] : BoxerLooks.Opponents[0],
            CornerOutfit(isPlayer)
        );
        var (rig, figure, root) = (boxer.Rig, boxer.Figure, boxer.Root);
        var model = rig.Model;

        // Sits on the puppet, not on the root. The reference is kept because AddFatigue has to
        // weaken these same muscles.
        var muscles = rig.Puppet.SceneObject.Add(new MuscleController { m_muscleConfigList = MuscleConfigs() });
        // BodyStages is a single static object that the controllers of both sides point to, so
        // altering it while the game runs alters it for every boxer.
        var body = model.Add(new BoxerBodyController { m_targetMesh = figure.Body, m_boxerData = BodyStages });
        // One defence point is made for each entry of GuardPoses.All, pairing an area with the
        // position and rotation of the guard. A new guard pose therefore belongs in that list and
        // needs no change here.
        var guard = model.Add(
            new CharIKController
            {
                m_defenceRig = rig.GuardLayer,
                m_attackRig = rig.AttackLayer,
                m_defenceTarget = rig.GuardTarget,
                m_defencePoints = new()
                {
                    defencePoints =
                    [
                        .. GuardPoses.All.Select(pose => new DefenceTransform
                        {
                            defenceAreas = pose.Area,
                            defencePositions = pose.Position,
                            defenceRotations = pose.Rotation,
                        }),
                    ],
                },
            }
        );
        // Only made here. It joins the root at the end of the method, but the visual controller in
        // AddLooks needs the reference before that.
        var hub = new BoxerController
        {
            CharIKController = guard,
            BoxerBodyController = body,
            Puppet = rig.Puppet.SceneObject,
            MuscleParticle = FightEffects.MuscleUp(root.Transform),
        };
        AddLooks(boxer, hub, style);
        AddFatigue(boxer, muscles);
        AddAttributes(boxer);
        // Each punch gets a publisher of its own that knows the area it threatens, hooked to the
        // animator state named after the punch. The names in Punch.All must therefore match the
        // states of the rig's animator. The event's handler keeps the publisher alive, so it is
        // stored nowhere else.
        foreach (var punch in Punch.All)
        {
            var publisher = new AnimationStateMachine { m_defenceArea = punch.Area };
            rig.Animator[punch.Name].Entered += publisher.OnStateEnter;
        }

        // The type is spelled out because the two providers are different classes, and the
        // conditional needs their common base as its target.
        root.Add<BoxerDataProvider>(isPlayer ? new PlayerDataProvider() : new EnemyDataProvider());
        root.Add(
            new InputController { m_inputProvider = isPlayer ? new PlayerClickProvider() : new EnemyInputProvider() }
        );
        root.Add(Swing(rig, isPlayer));
        root.Add(new HealthController());
        root.Add(
            new StaminaController
            {
                m_staminaCost = 8f,
                m_regenDuration = 4f,
                m_regenDelay = 0.5f,
            }
        );
        // All four kinds of message start from the same point, the crown of the head, and so move
        // with it.
        root.Add(
            new HitUIController
            {
                _hitPosition = rig.Crown,
                _criticHitPosition = rig.Crown,
                _healthPosition = rig.Crown,
                _missPosition = rig.Crown,
            }
        );
        root.Add(new HitReceivedController());
        root.Add(States(rig));
        root.Add(new TeamController());
        AddGloves(rig);

        // Added after all the other parts, so they are already in place when the hub joins the
        // root. Add gives the hub back, and it is what the template hands out.
        return root.Add(hub);
    }

    /// <summary>
    /// A muscle's index is simply its place in BoxerTuning.MuscleTypes, so reordering that list
    /// renumbers the muscles.
    /// </summary>
    private static MuscleController.MuscleConfig[] MuscleConfigs() =>
        [
            .. BoxerTuning.MuscleTypes.Select(
                (type, index) => new MuscleController.MuscleConfig { m_index = index, m_type = type }
            ),
        ];

    /// <summary>
    /// Makes the swing's timing, charge and muscle effects. The miss and perfect effectors work on
    /// the same swing muscles, one multiplying their stiffness and the other setting it to 1, while
    /// the stun effector works on the struck muscles for a set time. Each gets its own copy of its
    /// list.
    /// </summary>
    private static SwingController Swing(BoxerRig rig, bool isPlayer)
    {
        var swing = new SwingController
        {
            m_swingDuration = BoxerTuning.SwingSeconds,
            m_perfectMultiplier = 2f,
            m_powerIncreaseAmount = 0.125f,
            m_resetChargeOnPerfect = true,
            m_missEffector = new MultiplyStiffnessEffector
            {
                m_stiffnessMultiplier = BoxerTuning.MissStiffness,
                m_effectedMuscleList = [.. BoxerTuning.SwingMuscles],
            },
            m_perfectEffector = new StiffnessOverrideEffector
            {
                m_overrideStiffness = 1f,
                m_effectedMuscleList = [.. BoxerTuning.SwingMuscles],
            },
            m_stunEffector = new StunEffector
            {
                m_stiffness = BoxerTuning.StruckStiffness,
                m_duration = BoxerTuning.StruckSeconds,
                m_effectedMuscleList = [.. BoxerTuning.StruckMuscles],
            },
            m_perfectPunchHandVfxLeft = FightEffects.PerfectGlove(rig.LeftGlove).SceneObject,
            m_perfectPunchHandVfxRight = FightEffects.PerfectGlove(rig.RightGlove).SceneObject,
        };
        // Only the player's hits earn income and show the impact and shock ring, so only he is
        // given this handler. The enemy's is left unset here.
        if (isPlayer)
        {
            swing._hitHandler = new PlayerHitHandler
            {
                m_incomeMultiplier = 2f,
                m_perfectPunchFaceVfx = FightEffects.PerfectImpact(rig.Transform),
                _distortionParticle = FightEffects.ShockRing(rig.Transform),
            };
        }
        return swing;
    }

    /// <summary>
    /// Makes the states with their tuning. Read as middle and width, the hit range spans 0 to 1 and
    /// the perfect range 0.9375 to 1. With the 0.125 that Swing sets as the increase, seven landed
    /// swings from 0 give 0.875, just short, and the eighth gives exactly 1. Change that step and
    /// these ranges together.
    /// </summary>
    private static BoxerStateMachine States(BoxerRig rig) =>
        new()
        {
            m_idleState = new IdleState { m_chargeDepleteAmount = 0.25f, m_chargeDepleteCooldown = 2f },
            m_chargeState = new TapSwingState
            {
                // Power starts at 0, so every tap can land; each landed swing adds to it up to the perfect window.
                m_hitRange = new(0.5f, 1f),
                m_perfectRange = new(0.96875f, 0.0625f),
            },
            m_swingState = new SwingState { m_duration = BoxerTuning.RetriggerSeconds },
            m_stunState = new StunState
            {
                m_ragdollMuscleList = [.. BoxerTuning.StunMuscles],
                m_powerStiffnessRange = BoxerTuning.StunStiffness,
                m_recoverDuration = BoxerTuning.StunRecoverySeconds,
                m_stunParticle = FightEffects.StunStars(rig.Crown),
            },
            m_knockOutState = new KnockOutState(),
        };

    /// <summary>
    /// The detector goes on the object that holds the hand's rigid body, not on the root, and is
    /// told which hand it is. It looks for StageLayout.HitTag, so whatever is to be struck must
    /// carry that tag.
    /// </summary>
    private static void AddGloves(BoxerRig rig)
    {
        foreach (var hand in (Bone[])[Bone.HandLeft, Bone.HandRight])
        {
            var glove = rig.BodyOf(hand);
            glove.SceneObject.Add(
                new HitDetector
                {
                    m_rigidbody = glove,
                    m_hitTag = StageLayout.HitTag,
                    m_isLeft = hand == Bone.HandLeft,
                }
            );
        }
    }

    /// <summary>
    /// Everything here goes on the model. The golden glove effects are made once for each hand and
    /// passed on as objects for the visual controller to handle.
    /// </summary>
    private static void AddLooks(Boxer boxer, BoxerController hub, GearStyle style)
    {
        var (rig, figure) = (boxer.Rig, boxer.Figure);
        var model = rig.Model;
        model.Add(
            new BoxerVisualController
            {
                m_boxer = hub,
                LeftVFX = FightEffects.GoldenGlove(rig.LeftGlove).SceneObject,
                RightVFX = FightEffects.GoldenGlove(rig.RightGlove).SceneObject,
            }
        );
        // One slot is made for each kind listed, so a kind of gear left out here has no slot on
        // the boxer.
        var kinds = new[] { GearKind.Gloves, GearKind.Helmet, GearKind.Shorts, GearKind.Shoes };
        // The cast goes through the number, so GearKind and GearSlotType must give the same number
        // to the same kind. Reordering either enum alone would put gear in the wrong slots without
        // a compile error.
        var equipper = model.Add(
            new CharacterVisualEquipper
            {
                _gearItemSlots =
                [
                    .. kinds.Select(kind => new GearItemSlot
                    {
                        _parentSlot = figure.SlotOf(kind),
                        _parentBone = figure.Body.RootBone!,
                        _gearSlotType = (GearSlotType)(int)kind,
                    }),
                ],
            }
        );
        // Comes after the equipper because it is built with a reference to it, as well as to the
        // figure and the corner's style.
        model.Add(new DefaultOutfit(figure, equipper, style));
        model.Add(
            new SurvivalArmorVfxController { m_renderer = figure.Body, m_survivalArmorMaterial = FightEffects.Armor() }
        );
    }

    /// <summary>
    /// Gives tiredness three signs with staggered ranges. A value that climbs from 0 to 1 enters
    /// the range of the sweat at 0.35, of the reddened skin at 0.4 and of the slack muscles at 0.6,
    /// so the boxer looks tired before his arms weaken.
    /// </summary>
    private static void AddFatigue(Boxer boxer, MuscleController muscles)
    {
        var (rig, figure) = (boxer.Rig, boxer.Figure);
        rig.Model.Add(
            new StaminaEffectController
            {
                m_staminaEffects =
                [
                    new MuscleEffectController
                    {
                        // The same controller that Build put on the puppet, and the same swing
                        // muscles that the miss and perfect effectors change, so tuning one
                        // affects how the others look.
                        m_muscleController = muscles,
                        m_tiredMuscles = [.. BoxerTuning.SwingMuscles],
                        m_triggerRange = new(0.6f, 1f),
                        m_stiffnessRange = new(1f, BoxerTuning.TiredStiffness),
                    },
                    new SkinColorEffectController
                    {
                        m_skinRenderer = figure.Body,
                        m_triggerRange = new(0.4f, 1f),
                        m_materialColorData = [new() { m_tiredColor = Color.Hex(0xFFA89E) }],
                    },
                    new SweatEffect
                    {
                        m_sweatParticles = FightEffects.Sweat(rig.Crown),
                        m_triggerRange = new(0.35f, 1f),
                        m_sweatEmission = new(5f, 40f),
                    },
                ],
            }
        );
    }

    /// <summary>
    /// Puts the attributes and their effects on a child object of the model, apart from the other
    /// components. Both sides get the full set.
    /// </summary>
    private static void AddAttributes(Boxer boxer)
    {
        var model = boxer.Rig.Model;
        var holder = model.AddChild(new("Attributes"));
        var (left, right) = (boxer.Rig.LeftGlove, boxer.Rig.RightGlove);
        holder.Add(
            new BoxerAttributeController
            {
                // Life steal comes after every kind that changes the damage, so that it heals from what is dealt.
                attributes =
                [
                    new DodgeAttr(),
                    new StunAttr(),
                    new ArmorAttr(),
                    new DamageBuffAttr(),
                    new CriticChanceAttr(),
                    new DamageReduceAttr(),
                    new DexterityAttr(),
                    new MaxHealthAttr(),
                    new LifeStealAttr(),
                    new HealthRegenAttr(),
                ],
            }
        );
        // Crit and stun effects come in pairs, one on each glove and marked with its arm, so that
        // either hand can show them. Healing has a single one, on the spine. Each goes onto the
        // holder and, as Add returns it, into this array too.
        SurvivalVfx[] effects =
        [
            holder.Add(Vfx(new SurvivalCritVfx(), SurvivalVfxBodyPart.LArm, left, "Crit", Palette.Red, Palette.Gold)),
            holder.Add(Vfx(new SurvivalCritVfx(), SurvivalVfxBodyPart.RArm, right, "Crit", Palette.Red, Palette.Gold)),
            holder.Add(
                Vfx(new SurvivalStunHitVfx(), SurvivalVfxBodyPart.LArm, left, "Stun hit", Palette.Blue, Color.White)
            ),
            holder.Add(
                Vfx(new SurvivalStunHitVfx(), SurvivalVfxBodyPart.RArm, right, "Stun hit", Palette.Blue, Color.White)
            ),
            holder.Add(
                Vfx(
                    new SurvivalHealVfx(),
                    SurvivalVfxBodyPart.Body,
                    boxer.Rig[Bone.Spine],
                    "Heal",
                    Palette.Green,
                    Palette.Cash
                )
            ),
        ];
        // Receives the very objects that sit on the holder. An effect added to the holder but left
        // out of the array would be unknown to this controller.
        holder.Add(new SurvivalVfxController { m_vfx = effects });
    }

    /// <summary>
    /// Fills in the effect it is given and returns that same object, so that it can be made and
    /// added in one expression. Pass a new one each time: reusing one would overwrite its body part
    /// and particles.
    /// </summary>
    private static SurvivalVfx Vfx(
        SurvivalVfx vfx,
        SurvivalVfxBodyPart part,
        Transform at,
        string name,
        params Color[] colors
    )
    {
        vfx.VfxPart = part;
        vfx.m_particle = [FightEffects.Cast(at, name, colors)];
        return vfx;
    }
}
