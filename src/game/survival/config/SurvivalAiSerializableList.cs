namespace _game.Scripts.Survival;

/// <summary>The survival configuration: the leagues in order, and the wave bands in order.</summary>
public sealed class SurvivalAiSerializableList
{
    public List<SurvivalAiNerfSerializable> SurvivalAiNerfSerializable = [];
    public List<SurvivalAiSerializable> SurvivalAiSerializable = [];
}
