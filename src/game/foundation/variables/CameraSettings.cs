namespace Common.Runtime.Scripts;

/// <summary>How a camera follows its subject.</summary>
public sealed class CameraSettings
{
    public required FloatVar height;
    public required Vector3Var offset;
    public required FloatVar followSpeed;
    public required FloatVar shakeSpeed;
}
