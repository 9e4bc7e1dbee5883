/*
 * Fits an orthographic camera around a model and has ScenePainter draw it into a texture. The
 * enabled renderers are measured in the camera's own axes, and those bounds give the height, the
 * far plane and the position. If the bounds are empty, it returns before it touches the target.
 */
using Ringside.Engine.Rendering;

namespace Ringside.Desktop.Drawing;

/// <summary>Takes the picture of a <see cref="ModelTexture"/>, in the same light whatever the scene's.</summary>
internal static class ModelStudio
{
    public static void Photograph(ModelTexture picture, SmoothTarget target, ScenePainter painter)
    {
        var renderers = picture.BuildModel().GetAllInChildren<Renderer>().FindAll(renderer => renderer.Enabled);
        var rotation = Rotations.Euler(picture.ViewAngles);
        // The conjugate undoes the camera's rotation, so that x and y lie along the picture and z
        // is depth.
        var seen = Measure(renderers, Quaternion.Conjugate(rotation));
        if (seen.IsEmpty)
            return;

        var (half, aspect) = (seen.HalfSize, (float)picture.Width / picture.Height);
        // The side that needs more room decides: half sizes of 1 by 0.5 at aspect 1 and a Fill of
        // 0.8 give 2 * 1 / 0.8 = 2.5.
        var height = 2f * MathF.Max(half.Y, half.X / aspect) / picture.Fill;
        var camera = new SceneObject("Studio").Add(
            new Camera
            {
                OrthographicHeight = height,
                FarPlane = 2f * half.Z + 2f,
                ClearMode = ClearMode.Color,
                BackgroundColor = Color.Clear,
                TargetTexture = new(picture.Width, picture.Height),
            }
        );
        camera.Transform.Rotation = rotation;
        // One unit in front of the nearest point; the far plane, at the depth plus 2, leaves one
        // unit behind the farthest.
        camera.Transform.Position = rotation.Rotate(seen.Center with { Z = seen.Min.Z - 1f });

        painter.Draw(
            camera,
            renderers,
            Lighting.OfStudio(camera) with
            {
                MinOutline = height * picture.MinOutline,
            },
            target
        );
        // The texture gets its picture from the samples, so resolving comes before releasing them
        // and before the mipmaps.
        target.Resolve();
        target.ReleaseSamples();
        target.Texture.BuildMipmaps();
    }

    private static Bounds Measure(List<Renderer> renderers, Quaternion toView) =>
        Bounds.Around([.. renderers.SelectMany(WorldPositions).Select(position => toView.Rotate(position))]);

    private static IEnumerable<Vector3> WorldPositions(Renderer renderer)
    {
        if (renderer is MeshRenderer { Mesh: { } rigid })
            return rigid.Positions.Select(renderer.Transform.TransformPoint);
        if (renderer is not SkinnedMeshRenderer { Mesh: { } mesh } skinned)
            return [];

        // Deform already gives world space, so no transform follows; the normals are thrown away.
        var positions = new Vector3[mesh.Positions.Length];
        skinned.Deform(positions, new Vector3[positions.Length]);
        return positions;
    }
}
