namespace Ringside.Engine.Rendering;

/// <summary>A number of particles that start at once, some seconds into each cycle.</summary>
public readonly record struct Burst(int Count, float Time = 0f);

/// <summary>How a particle's quad is turned.</summary>
public enum ParticleFacing
{
    Camera,

    /// <summary>To the camera, with its texture's x along its motion: sparks and drops.</summary>
    Motion,

    /// <summary>Square to the system's y axis: shock waves and marks on the floor.</summary>
    Level,
}

/// <summary>A particle as it appears right now, in world space.</summary>
/// <param name="Size">Its width and height.</param>
/// <param name="Angle">In degrees, clockwise.</param>
public readonly record struct Particle(Vector3 Position, Vector3 Velocity, Vector2 Size, float Angle, Color Color);
