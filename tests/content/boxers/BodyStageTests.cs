/*
 * Guards the visible progress of the player's body from stage to stage. Outline.Of applies the
 * blend weights of a look to a copy of the measured body and reads five widths from thin bands of
 * its vertices. The test then compares each stage with the one before and lists each width that
 * grows too little.
 */
using _game.Scripts.Fight;
using Ringside.Content.Boxers;
using Ringside.Engine.Rendering;

namespace Ringside.Content.Tests.Boxers;

public sealed class BodyStageTests
{
    [Fact]
    public void Every_body_stage_is_broader_than_the_one_before_wherever_a_glance_takes_in_a_build()
    {
        // Less growth than this and a new body can hardly be told from the old one. The shoulders are the broadest
        // measure, so the same gain of width is a smaller share of them.
        (string Part, Func<Outline, float> Width, float LeastGrowth)[] parts =
        [
            ("shoulders", outline => outline.Shoulders, 0.03f),
            ("chest", outline => outline.Chest, 0.04f),
            ("chest from the side", outline => outline.ChestDepth, 0.04f),
            ("upper arm", outline => outline.UpperArm, 0.04f),
            ("thigh", outline => outline.Thigh, 0.04f),
        ];
        var outlines = BoxerLooks.PlayerStages.Select(Outline.Of).ToList();

        // Growth is a share of the former width: shoulders going from 0.50 to 0.51 grow by 0.02,
        // below their 0.03, and are reported. Collecting the faults first shows them all in one
        // failure.
        var faults =
            from part in parts
            from stage in Enumerable.Range(1, outlines.Count - 1)
            let growth = part.Width(outlines[stage]) / part.Width(outlines[stage - 1]) - 1f
            where growth < part.LeastGrowth
            select $"stage {stage + 1} is only {growth:P1} broader at the {part.Part} than stage {stage}";
        Assert.Empty(faults);
    }

    /// <summary>How wide the bare body is at rest, in metres, measured on the mesh that the ragdoll is fitted to.</summary>
    private readonly record struct Outline(float Shoulders, float Chest, float ChestDepth, float UpperArm, float Thigh)
    {
        public static Outline Of(BoxerBlendData look)
        {
            var mesh = BoxerModel.MeasuredBody;
            // The offsets are added in place, so a copy is needed to leave the measured mesh
            // itself unchanged.
            var skin = (Vector3[])mesh.Positions.Clone();
            foreach (var shape in mesh.BlendShapes)
            {
                // Weights run in percent, so 25 adds a quarter of each offset. A shape the look
                // does not name counts as zero, and the loop below is then skipped.
                var weight = (look.GetBlend(shape.Name)?.value ?? 0f) / 100f;
                for (var i = 0; i < shape.PositionOffsets.Length && weight != 0f; i++)
                    skin[i] += shape.PositionOffsets[i] * weight;
            }

            var shoulder = BoxerSkeleton.JointOf(Bone.UpperArmRight);
            // The unit vector from shoulder to elbow. With its length at 1, the dot product below
            // gives metres along the arm and the cross product the distance from its axis.
            var arm = Vector3.Normalize(BoxerSkeleton.JointOf(Bone.LowerArmRight) - shoulder);
            var (shoulders, chest, upperArm) = (0f, 0f, 0f);
            // Each limit starts at the opposite extreme, so that the first vertex found replaces
            // it.
            var (front, back, legIn, legOut) = (float.MinValue, float.MaxValue, float.MaxValue, float.MinValue);
            for (var i = 0; i < skin.Length; i++)
            {
                var (point, bone) = (skin[i], (Bone)mesh.Skin[i].Bone0);
                if (point.Y is > 1.38f and < 1.4f)
                    shoulders = MathF.Max(shoulders, MathF.Abs(point.X));
                // Asking for the spine as first bone keeps vertices led by an arm at the same
                // height from counting as chest.
                if (bone == Bone.Spine && point.Y is > 1.22f and < 1.3f)
                {
                    chest = MathF.Max(chest, MathF.Abs(point.X));
                    (front, back) = (MathF.Max(front, point.Z), MathF.Min(back, point.Z));
                }
                // A vertex 0.17 along the arm and 0.05 away from its axis gives a radius of 0.05,
                // which becomes a width of 0.10.
                if (bone == Bone.UpperArmRight && Vector3.Dot(point - shoulder, arm) is > 0.14f and < 0.2f)
                    upperArm = MathF.Max(upperArm, Vector3.Cross(point - shoulder, arm).Length());
                if (bone == Bone.UpperLegRight && point.Y is > 0.58f and < 0.62f)
                    (legIn, legOut) = (MathF.Min(legIn, point.X), MathF.Max(legOut, point.X));
            }
            // Shoulders, chest and arm were measured from a middle line and are doubled. Depth and
            // thigh are already spans from one side to the other; a single thigh does not lie
            // around the body's centre.
            return new(2f * shoulders, 2f * chest, front - back, 2f * upperArm, legOut - legIn);
        }
    }
}
