/*
 * Start lists a routine and runs it to its first wait; ResumeDue and ResumeEndOfFrame step it once
 * that wait is over. Ended routines stay listed until ResumeEndOfFrame sweeps them out after its
 * loop, so indexes hold while a step stops others.
 */
namespace Ringside.Engine.Routines;

/// <summary>Resumes the running routines, oldest first.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> Running = [];

    static RoutineRunner() => StaticState.OnEnd(Lifetime.Run, Running.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (owner.IsDestroyed || !owner.SceneObject.IsActiveInScene)
        {
            Log.Warning($"{owner} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        owner.HasStartedRoutines = true;
        // Listed before its first step, so a StopAll made inside that step finds it.
        Running.Add(routine);
        routine.Step();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].Owner == owner)
                Running[i].Stop();
        }
    }

    public static void ResumeDue()
    {
        // The count is taken first because a step may start routines; those are appended and have
        // already run to their first wait.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue)
                Running[i].Step();
        }
    }

    public static void ResumeEndOfFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].AwaitsEndOfFrame)
                Running[i].Step();
        }
        Running.RemoveAll(static routine => !routine.IsRunning);
    }
}
