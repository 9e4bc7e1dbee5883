/*
 * Moves, turns and recolours the light that Scene.Find returns, which GameStateManager triggers in
 * a switch just before the environment is applied; without a light, nothing changes.
 */
using Ringside.Engine.Rendering;

namespace _game.Scripts.States;

/// <summary>How a game state sets the scene's main light.</summary>
public sealed class LightConfigSO
{
    public Vector3 LightPosition;
    public Quaternion LightAngle = Quaternion.Identity;
    public Color LightColor = Color.White;

    public void ApplyData()
    {
        if (Scene.Find<Light>() is { } light)
            ApplyTo(light);
    }

    public void ApplyTo(Light light) =>
        (light.Transform.Position, light.Transform.Rotation, light.Color) = (LightPosition, LightAngle, LightColor);
}
