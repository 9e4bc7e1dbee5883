using Ringside.Engine.Rendering;
using Ringside.Engine.Ui;

namespace _game.Scripts.Survival;

/// <summary>One slot of the survival top bar's row of chosen perks: a lock while empty, the perk's icon once chosen.</summary>
public sealed class TopBarMiniPerk : Component
{
    public required SceneObject Locked;
    public required SceneObject PerkUI;
    public required Image Image;

    public void Show(Sprite? picture)
    {
        Locked.Active = false;
        PerkUI.Active = true;
        Image.Sprite = picture;
    }

    public void Hide()
    {
        PerkUI.Active = false;
        Locked.Active = true;
    }
}
