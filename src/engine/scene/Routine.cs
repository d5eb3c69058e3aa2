/*
 * Steps iterators through the frame. Start runs a routine to its first yield at once; Resume then
 * offers each one kept the frame point reached, and the routine steps at most once if its wait
 * names that point and is over.
 */
namespace Pellovan.Engine;

/// <summary>Timed behaviour in progress: an iterator that is resumed when what it waits for has come.</summary>
public sealed class Routine
{
    readonly IEnumerator<Wait> steps;
    Wait wait;
    long waitingSinceFrame;

    internal Routine(IEnumerator<Wait> steps) => this.steps = steps;

    public bool IsRunning { get; private set; } = true;

    public void Stop() => IsRunning = false;

    internal void ResumeIfDue(FramePoint point)
    {
        // Wait.NextFrame is the default value, which is over at once, so only this frame check
        // holds it back; a wait for EndOfFrame can end in the frame that yielded it.
        var isNewWait = point == FramePoint.Routines && waitingSinceFrame == Time.Frame;
        if (IsRunning && wait.Point == point && !isNewWait)
        {
            Advance(checkWait: true);
        }
    }

    internal void Advance(bool checkWait)
    {
        try
        {
            // Asked inside the try, so a condition that throws is logged and ends the routine.
            if (checkWait && !wait.IsOver)
            {
                return;
            }
            if (!steps.MoveNext())
            {
                Stop();
                return;
            }
            wait = steps.Current;
            waitingSinceFrame = Time.Frame;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Stop();
        }
    }
}

/// <summary>The places in a frame at which a routine can resume.</summary>
enum FramePoint
{
    Routines,
    EndOfFrame,
}

/// <summary>Resumes the running routines, oldest first.</summary>
sealed class RoutineRunner
{
    readonly CallList<Routine> running = new();

    public void Start(Routine routine)
    {
        routine.Advance(checkWait: false);
        if (routine.IsRunning)
        {
            running.Add(routine);
        }
    }

    public void Resume(FramePoint point)
    {
        foreach (var routine in running)
        {
            routine.ResumeIfDue(point);
            // Tested even if nothing resumed, which drops routines stopped from elsewhere.
            if (!routine.IsRunning)
            {
                running.Remove(routine);
            }
        }
    }
}
