using _game.Scripts.Patterns;

namespace _game.Scripts.Tutorial;

/// <summary>Every tutorial the game ships, found by type.</summary>
public sealed class TutorialProviderSo : SingletonConfigAsset<TutorialProviderSo>
{
    public List<TutorialBaseSo> TutorialBaseSoList = [];

    /// <summary>The first tutorial of that type, or null.</summary>
    public TutorialBaseSo? GetTutorialBaseSo(TutorialType type) =>
        TutorialBaseSoList.Find(tutorial => tutorial.TutorialType == type);
}
