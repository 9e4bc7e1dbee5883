/*
 * Sets up a bare scene with a camera, a light and a floor disc, and photographs one subject at a
 * time in it. A boxer is built, dressed, shaped, posed and only then turned; the shared last step
 * aims the camera, steps a frame, takes the crop and destroys the subject. The single camera is
 * shared state, so measuring an outline has to aim it again first. Shots go back to the caller,
 * who joins them into sheets.
 */
using _game.Scripts.Fight;
using Ringside.Content.Boxers;
using Ringside.Content.Kit;
using Ringside.Content.Modelling;
using Ringside.Engine.Hosting;
using Ringside.Engine.Rendering;

namespace Ringside.Playtest;

/// <summary>Poses struck by turning the bones by hand, which strain shoulders, elbows, hips and neck.</summary>
internal enum StudioPose
{
    Stand,
    Guard,
    Punch,
    Flex,
}

/// <summary>Photographs the boxer model alone, with no animator and no physics.</summary>
internal sealed class BoxerStudio
{
    /// <summary>
    /// Both crops are centred on (540, 960), since 420 + 1080 / 2 = 130 + 1660 / 2 = 960, so the
    /// point the camera looks at stays in the middle of either.
    /// </summary>
    private static readonly Rect Square = new(0f, 420f, 1080f, 1080f);
    private static readonly Rect Tall = new(0f, 130f, 1080f, 1660f);
    private static readonly Vector3 FigureFocus = new(0f, 1.02f, 0f);
    private const float FigureFieldOfView = 30f;

    private readonly Playthrough _run;
    private readonly HeadlessHost _host;
    private readonly Camera _camera;

    public BoxerStudio(Playthrough run)
    {
        (_run, _host) = (run, run.Start());
        _camera = Scene.Add(new SceneObject("Camera")).Add(new Camera { BackgroundColor = Color.Hex(0x44598F) });
        Scene.Add(new SceneObject("Light")).Add(new Light { ShadowDistance = 9f }).Transform.LocalEulerAngles = new(
            40f,
            150f,
            0f
        );
        // The disc reaches from height -0.05 up to 0, so its top is level with the boxer's origin.
        var floor = new MeshBuilder()
            .Paint(Color.Hex(0x7FB6DE))
            .Cylinder(-Vector3.UnitY * 0.05f, Vector3.Zero, 0.62f, sides: 40);
        Scene.Add(new SceneObject("Floor")).Add(new MeshRenderer { Mesh = floor.Build("Floor"), Material = new() });
    }

    /// <summary>
    /// A running maximum over the boxers shot so far, so read it after the last sheet. Gear shot by
    /// Display is not counted.
    /// </summary>
    public int MostTriangles { get; private set; }

    /// <summary>Saves shots in rows, scaled down so that the sheet stays a handy size.</summary>
    public void SaveSheet(string name, int columns, IEnumerable<Shot> shots) =>
        _run.Shots.SaveGrid(name, [.. shots], columns, MathF.Min(2400f / columns / _run.Options.Size.Width, 1f));

    public Shot Figure(BoxerBlendData look, GearModel[] outfit, StudioPose pose, float turn) =>
        Shoot(look, outfit, pose, turn, FigureFocus, FigureFieldOfView, Tall);

    /// <summary>The outline of a <see cref="Figure"/>, measured on its picture; null in a run without pictures.</summary>
    public FigureOutline? Outline(Shot figure)
    {
        if (figure.Picture is not { } picture)
            return null;
        // A portrait or torso shot since then has left the camera elsewhere, so the aim of Figure
        // is restored before points are projected; any other aim would give wrong rows and widths.
        Aim(FigureFocus, FigureFieldOfView);
        // Picture pixels per screen unit: a picture 540 pixels wide of the 1080 wide crop gives
        // 0.5.
        var scale = picture.Width / Tall.Width;
        var (middle, aside) = (_camera.WorldToScreen(FigureFocus), _camera.WorldToScreen(FigureFocus + Vector3.UnitX));
        // A height becomes a pixel row by projecting it on the body's middle axis and taking off
        // the crop's top. The last value is how many pixels one world unit spans sideways at that
        // depth.
        return new(
            picture,
            height => (int)MathF.Round((_camera.WorldToScreen(FigureFocus with { Y = height }).Y - Tall.Min.Y) * scale),
            MathF.Abs(aside.X - middle.X) * scale
        );
    }

    public Shot Portrait(BoxerBlendData look, GearModel[] outfit, float turn) =>
        Shoot(look, outfit, StudioPose.Stand, turn, new(0f, 1.75f, 0f), 14.5f, Square);

    public Shot Torso(BoxerBlendData look, GearModel[] outfit, StudioPose pose, float turn) =>
        Shoot(look, outfit, pose, turn, new(0f, 1.42f, 0f), 23f, Square);

    public Shot Display(GearModel gear)
    {
        var stand = Scene.Add(new SceneObject("Gear"));
        stand.Add(new MeshRenderer { Mesh = gear.DisplayMesh, Materials = gear.Materials });
        stand.Transform.Position = Vector3.UnitY;
        return Shoot(stand, "", Vector3.UnitY, gear.Kind == GearKind.Shorts ? 13f : 10f, Square);
    }

    /// <summary>A picture as the inventory frames it.</summary>
    public Shot Icon(Sprite icon, Color frame, string caption)
    {
        var canvas = Elements.NewCanvas("Icon");
        canvas.AddImage(At.Fill(), null, Color.Hex(0x2A2060));
        canvas.AddTile(At.Center(640f, 704f), frame, icon);
        Scene.Add(canvas.SceneObject);
        _host.Step(2);
        var shot = _run.Shots.Take(caption, new(200f, 608f, 680f, 704f));
        // Left in the scene, the canvas would cover the shots that follow.
        canvas.SceneObject.Destroy();
        return shot;
    }

    /// <summary>
    /// Limb directions are in world axes, so this expects a boxer who has not been turned yet. Only
    /// the direction of each vector counts, not its length.
    /// </summary>
    private static void Strike(StudioPose pose, Transform[] bones)
    {
        switch (pose)
        {
            case StudioPose.Stand:
                Arms(new(0.5f, -1f, -0.05f), new(0.3f, -1f, 0.45f));
                break;
            case StudioPose.Flex:
                Arms(new(1f, 0.12f, 0f), new(-0.12f, 1f, 0.1f));
                break;
            case StudioPose.Guard:
                Crouch(10f);
                Arms(new(0.15f, -1f, 0.7f), new(-0.25f, 1f, 0.75f));
                break;
            case StudioPose.Punch:
                Crouch(-35f);
                Arms(new(0.15f, -1f, 0.5f), new(-0.2f, 1f, 0.6f));
                // Replaces the right arm that Arms has just set, so it has to come after it.
                Limb(Bone.UpperArmRight, new(-0.1f, 0.15f, 1f), new(-0.2f, 0.2f, 1f));
                break;
        }

        // Runs before the arms are set: turning the spine afterwards would swing them out of their
        // directions.
        void Crouch(float twist)
        {
            bones[(int)Bone.Pelvis].LocalPosition -= Vector3.UnitY * 0.075f;
            bones[(int)Bone.Spine].LocalEulerAngles = new(10f, twist, 0f);
            // Cancels the twist of the spine, so the face still looks ahead: -35 degrees below, 35
            // here.
            bones[(int)Bone.Head].LocalEulerAngles = new(0f, -twist, 0f);
            Limb(Bone.UpperLegLeft, new(-0.15f, -1f, 0.75f), new(-0.05f, -1f, -0.05f));
            Limb(Bone.UpperLegRight, new(0.15f, -1f, 0f), new(0.1f, -1f, -0.75f));
            // The feet hang from the legs and tilt with them, so they are levelled last.
            bones[(int)Bone.FootLeft].Rotation = bones[(int)Bone.FootRight].Rotation = Quaternion.Identity;
        }

        void Arms(Vector3 upper, Vector3 lower)
        {
            Limb(Bone.UpperArmRight, upper, lower);
            Limb(Bone.UpperArmLeft, upper with { X = -upper.X }, lower with { X = -lower.X });
        }

        // Elbows are hinges that bend forward at rest, and knees backward; the upper bone rolls to suit.
        void Limb(Bone top, Vector3 upper, Vector3 lower)
        {
            // Relies on the order of the bones: the lower bone of a limb follows its upper one,
            // and the legs come after the arms.
            var rest = BoxerSkeleton.JointOf(top + 1) - BoxerSkeleton.JointOf(top);
            var bend = top >= Bone.UpperLegLeft ? -Vector3.UnitZ : Vector3.UnitZ;
            // Undoes the resting frame, then applies the wanted one. The lower direction settles
            // the roll, so it should not be parallel to the upper one.
            var turn = Rotations.Look(upper, lower) * Quaternion.Conjugate(Rotations.Look(rest, bend));
            bones[(int)top].Rotation = turn;
            bones[(int)top + 1].Rotation = Rotations.FromTo(upper, lower) * turn;
        }
    }

    private Shot Shoot(
        BoxerBlendData look,
        GearModel[] outfit,
        StudioPose pose,
        float turn,
        Vector3 focus,
        float fieldOfView,
        Rect crop
    )
    {
        var boxer = Scene.Add(new SceneObject("Boxer"));
        var bones = BoxerSkeleton.Build(boxer);
        var figure = BoxerModel.Attach(boxer, bones);
        figure.Wear(outfit);
        figure.Show(look);
        Strike(pose, bones);
        // Turned after posing, so the whole pose goes along; turned before, the limbs would still
        // point along the world's axes.
        boxer.Transform.LocalEulerAngles = new(0f, -turn, 0f);

        var triangles = boxer.GetAllInChildren<SkinnedMeshRenderer>().Sum(each => each.Mesh!.Indices.Length / 3);
        MostTriangles = Math.Max(MostTriangles, triangles);
        return Shoot(
            boxer,
            BoxerLooks.Bosses.FirstOrDefault(boss => boss.Look == look)?.Name ?? "",
            focus,
            fieldOfView,
            crop
        );
    }

    private Shot Shoot(SceneObject subject, string caption, Vector3 focus, float fieldOfView, Rect crop)
    {
        Aim(focus, fieldOfView);
        _host.Step();
        var shot = _run.Shots.Take(caption, crop);
        // The next subject stands in the same place, so this one has to go.
        subject.Destroy();
        return shot;
    }

    private void Aim(Vector3 focus, float fieldOfView)
    {
        _camera.FieldOfView = fieldOfView;
        // The distance is the same for all shots, so the field of view alone decides how close a
        // subject looks.
        _camera.Transform.Position = focus + new Vector3(0f, 0.55f, 5f);
        _camera.Transform.LookAt(focus);
    }
}
