namespace _game.Scripts.Fight;

/// <summary>Where an effector joins the list: its processing order.</summary>
public enum EffectorOrder
{
    InOrder = 0,
    AlwaysFirst = 1,
    AlwaysLast = 2,
}
