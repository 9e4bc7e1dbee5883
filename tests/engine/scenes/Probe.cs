namespace Ringside.Engine.Tests.Scenes;

/// <summary>Writes "name hook" into a journal for each hook it gets, then runs what the test hung on that hook.</summary>
internal sealed class Probe(string name, List<string> journal) : Component
{
    public Dictionary<string, Action> On { get; } = [];

    protected override void OnCreated() => Note("created");

    protected override void OnEnabled() => Note("enabled");

    protected override void OnFirstFrame() => Note("first");

    protected override void OnFixedUpdate() => Note("fixed");

    protected override void OnUpdate() => Note("update");

    protected override void OnLateUpdate() => Note("late");

    protected override void OnFocusChanged(bool hasFocus) => Note(hasFocus ? "focused" : "unfocused");

    protected override void OnDisabled() => Note("disabled");

    protected override void OnDestroyed() => Note("destroyed");

    private void Note(string hook)
    {
        journal.Add($"{name} {hook}");
        On.GetValueOrDefault(hook)?.Invoke();
    }
}
