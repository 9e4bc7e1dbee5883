namespace _game.Scripts.Progression;

/// <summary>The stat that each gear slot would raise by itself. Nothing reads it.</summary>
public static class GearAttributeTypeConverter
{
    public static BuffType GetBuffType(GearSlotType slotType) =>
        slotType switch
        {
            GearSlotType.Gloves => BuffType.Damage,
            GearSlotType.Helmet => BuffType.MaxHealth,
            GearSlotType.Short => BuffType.Stamina,
            _ => BuffType.Income,
        };
}
