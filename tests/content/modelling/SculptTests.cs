/*
 * Turns sculpted forms into triangle surfaces and compares them with the exact shapes: radius,
 * volume and triangle count for a ball, and the border and blend shape of a capsule that is cut.
 */
using Ringside.Content.Modelling.Sculpting;

namespace Ringside.Content.Tests.Modelling;

public class SculptTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_ball_becomes_a_closed_outward_facing_surface_of_the_asked_size(bool mirrored)
    {
        var ball = new Sculpt(mirrored).Add(Form.Ball(Vector3.UnitY, 0.2f)).ToSurface(0.02f, 600);

        // Three corners make a triangle; the asked 600 is a ceiling that the result may miss by up
        // to 10.
        Assert.InRange(ball.Corners.Count / 3, 590, 600);
        Assert.All(ball.Vertices, vertex => Assert.Equal(0.2f, (vertex.Position - Vector3.UnitY).Length(), 0.001f));
        Assert.InRange(Volume(ball) / (4f / 3f * MathF.PI * 0.008f), 0.96f, 1f);
    }

    [Fact]
    public void A_cut_runs_along_the_border_and_keeps_the_blend_shapes()
    {
        var thin = new Sculpt().Add(Form.Capsule(-Vector3.UnitY / 4f, Vector3.UnitY / 4f, 0.1f));
        var thick = new Sculpt().Add(Form.Capsule(-Vector3.UnitY / 4f, Vector3.UnitY / 4f, 0.2f));

        // The shape is added before the cut, so the cut has to trim both alike. Where keeps the
        // points at which its function is not positive: Y = 0.25 gives -0.2 and stays, Y = 0 gives
        // 0.05 and goes.
        var top = thin.ToSurface(0.02f, 800)
            .WithShape("Thick", vertex => vertex with { Position = thin.Carry(vertex.Position, thick) })
            .Where(point => 0.05f - point.Y);

        Assert.Equal(0.05f, top.Vertices.Min(vertex => vertex.Position.Y), 0.0001f);
        Assert.All(top.Shapes.Single().Vertices, vertex => Assert.Equal(0f, thick.Distance(vertex.Position), 0.01f));
    }

    /// <summary>
    /// Triangles that face inward make the sum negative, so the volume check also catches a
    /// mirrored sculpt with its winding unturned.
    /// </summary>
    private static float Volume(Surface surface) =>
        surface
            .Corners.Select(corner => surface.Vertices[corner].Position)
            .Chunk(3)
            .Sum(triangle => Vector3.Dot(triangle[0], Vector3.Cross(triangle[1], triangle[2])) / 6f);
}
