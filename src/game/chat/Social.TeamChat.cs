using HalvexSocial.Chat;
using Ringside.Engine.Tasks;

namespace HalvexSocial;

public sealed partial class Social
{
    // Runs on its own: a failure is logged, and the player's initialisation goes on regardless.
    partial void StartTeamChat() => TeamChatManager.GetCurrentTeamChatAsync().Forget();
}
