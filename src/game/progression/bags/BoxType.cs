namespace _game.Scripts.Progression;

/// <summary>The types of bag. Each is a currency of the store and the id of its loot table.</summary>
public static class BoxType
{
    public const string SmallBag = "small_bag";
    public const string GiantBag = "giant_bag";
    public const string SurvivalBag = "survival_bag";
    public const string TutorialBag = "tutorial_bag";
}
