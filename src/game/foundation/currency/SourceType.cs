/*
 * Compile-time strings with no logic, each naming one origin of a resource change. The text is
 * what gets reported, not the constant's name: the snake case names equal their text, while a name
 * such as DebugConsole stands for "debug_console".
 */
namespace _game.Scripts.Interfaces.Resource;

/// <summary>What a change of a resource came from, as its transaction reports it.</summary>
public static class SourceType
{
    public const string Default = "default";
    public const string DebugConsole = "debug_console";
    public const string Shortcut = "shortcut";
    public const string Transfer = "transfer";
    public const string Shop = "shop";
    public const string BoxUnlock = "box_unlock";
    public const string Survival = "survival";
    public const string punch_bag_hit = "punch_bag_hit";
    public const string fight_loot = "fight_loot";
    public const string fight_hit = "fight_hit";
    public const string survival_hit = "survival_hit";
    public const string fight_multiplier = "fight_multiplier";
    public const string upgrade_button = "upgrade_button";
    public const string dau_update = "dau_update";
}
