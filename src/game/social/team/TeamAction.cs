using HalvexSDK;

namespace HalvexSocial.Teams;

/// <summary>How a team object acts: a refused action is logged and answers false; any other failure passes on.</summary>
internal static class TeamAction
{
    public static async Task<bool> Run(Func<Task> action, string tag, string logPrefix)
    {
        try
        {
            await action();
            return true;
        }
        catch (TeamOperationException exception)
        {
            HalvexLog.LogError(tag, logPrefix + exception.Message);
            return false;
        }
    }
}
