namespace Common.Runtime.Scripts;

/// <summary>What build tools need to know of the project. The running game does not read it.</summary>
public sealed class ZorvProjectConfig
{
    public const string ResourcesPath = "CommonActionsConfig";
    public const string ConfigPath = $"data/{ResourcesPath}.json";

    public string CompanyName = "zorvane";
    public string ProjectName = "";
    public string AndroidBuildTargetName = "android";
    public string IosBuildTargetName = "ios";
    public string ProjectVersion = "0.0.1";
    public int IosBuildNumberOffset;
    public int AndroidBuildNumberOffset;
}
