namespace _game.Scripts.Progression;

/// <summary>One line of the update compensation: an amount of a currency or of a type of bag.</summary>
public readonly record struct RewardData(string RewardType, ulong Amount);
