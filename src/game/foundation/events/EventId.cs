namespace _game.WyrPackages.EventSystem;

/// <summary>What can be published on the event bus. An event carries no argument unless one is named here.</summary>
public enum EventId
{
    game_initialized = -1,
    None = 0,

    // With UserItemEventArguments.
    inventory_user_item_add = 1,
    inventory_user_item_interact = 2,
    inventory_user_remove_item = 10,
    inventory_user_item_equipped = 13,
    inventory_user_item_unequipped = 14,
    inventory_user_item_forged = 16,

    // With UserItemUpgradeEventArguments.
    inventory_user_item_upgrade = 15,

    // With NotifyEventArguments.
    notify_inventory_button = 5,
    notify_tab_button_gloves = 6,
    notify_tab_button_helmet = 7,
    notify_tab_button_clothes = 8,
    notify_tab_button_shoes = 9,

    // With StateEventArguments.
    on_state_enter = 52,

    // With TutorialEventArguments.
    tutorial_complated = 56,
    tutorial_started = 57,

    inventory_open = 11,
    inventory_close = 12,
    inventory_total_boosts_inspected = 17,
    player_hit = 50,
    player_upgrade = 51,
    ScreenResolutionUpdated = 53,
    box_open_complate = 54,
    shop_closed = 55,
    on_rewarded_ready = 58,
}
