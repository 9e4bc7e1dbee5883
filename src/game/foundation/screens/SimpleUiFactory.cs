namespace _game.Scripts.Ui;

/// <summary>The registry of the scene's screens, one for each exact type. A scene load empties it.</summary>
public sealed class SimpleUiFactory
{
    private static SimpleUiFactory? _instance;

    private readonly Dictionary<Type, UiControllerData> _uiControllers = [];

    static SimpleUiFactory() => StaticState.OnEnd(Lifetime.Scene, () => _instance = null);

    private SimpleUiFactory() { }

    private static SimpleUiFactory Instance => _instance ??= new();

    /// <summary>Registers every screen, inactive ones included, and then lets each set itself up.</summary>
    public static void Initialize()
    {
        var screens = Scene.FindAll<UiController>(includeInactive: true);
        foreach (var screen in screens)
            Instance._uiControllers.TryAdd(screen.GetType(), new(screen));
        foreach (var screen in screens)
            screen.Initialize();
    }

    /// <summary>Null when the scene has no such screen. Test with <c>Exists()</c> where that can happen.</summary>
    public static T Get<T>()
        where T : UiController => (T)Instance.GetData(typeof(T)).Controller!;

    public static bool IsShown<T>()
        where T : UiController => Find(typeof(T)) is { Controller.IsShown: true };

    internal static void Show(Type type, Action? onComplete)
    {
        if (Find(type) is not { Controller: { } screen } data)
            return;
        data.PushCurrentSiblingIndex();
        data.SetSiblingIndex(data.GetSiblingCount() - 1);
        screen.Appear(onComplete);
    }

    internal static void Hide(Type type, Action? onComplete)
    {
        if (Find(type) is not { Controller: { IsShown: true } screen } data)
            return;
        var index = data.PopSiblingIndex();
        if (data.StackCount > 0)
            return;
        screen.Disappear(() =>
        {
            onComplete?.Invoke();
            data.SetSiblingIndex(index);
        });
    }

    private static UiControllerData Find(Type type)
    {
        var data = Instance.GetData(type);
        if (data.Controller is null)
            Log.Error($"The scene has no screen of type {type.Name}.");
        return data;
    }

    // A miss is remembered too, so the scene is searched only once for a type.
    private UiControllerData GetData(Type type) =>
        _uiControllers.TryGetValue(type, out var data)
            ? data
            : _uiControllers[type] = new(Scene.FindAll<UiController>().Find(type.IsInstanceOfType));

    private sealed record UiControllerData(UiController? Controller)
    {
        public int StackCount => SiblingIndexStack.Count;

        /// <summary>Where the screen lay before each show that no hide has matched yet.</summary>
        private Stack<int> SiblingIndexStack { get; } = [];

        private Transform Transform => Controller!.Transform;

        public void PushCurrentSiblingIndex() => SiblingIndexStack.Push(Transform.SiblingIndex);

        public int PopSiblingIndex() => SiblingIndexStack.Pop();

        public int GetSiblingCount() => Transform.Parent?.ChildCount ?? 1;

        public void SetSiblingIndex(int index) => Transform.SiblingIndex = index;
    }
}
