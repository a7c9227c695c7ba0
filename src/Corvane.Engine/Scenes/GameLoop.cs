namespace Corvane.Engine;

/// <summary>One frame of the game, from input to destruction.</summary>
public static class GameLoop
{
    /// <param name="realSeconds">Time since the last frame, by whichever clock the host keeps.</param>
    /// <param name="draw">Draws the frame; left out where there is no screen.</param>
    public static void Tick(float realSeconds, Action? draw = null)
    {
        Time.BeginFrame(realSeconds);
        Input.BeginFrame();
        Application.RunPosted();
        BehaviourPass.RunFirstFrames();
        Gui.HandleInput();

        var start = FrameProfile.Now;
        while (Time.NextPhysicsStep()) StepPhysics();
        FrameProfile.Count("physics", start);

        start = FrameProfile.Now;
        Simulation.Interpolate(Time.StepFraction);
        FrameProfile.Count("interpolation", start);

        BehaviourPass.Frame.Run();
        Routine.ResumeAll(WaitKind.NextFrame);
        DelayedCall.RunDue();

        BehaviourPass.LateFrame.Run();
        Destruction.Flush();
        start = FrameProfile.Now;
        Gui.LayOut();
        FrameProfile.Count("layout", start);

        draw?.Invoke();

        Routine.ResumeAll(WaitKind.EndOfFrame);
        Destruction.Flush();
        SceneStatic.FrameHasEnded();
        AudioSystem.Update(realSeconds);
        Scene.ActivatePending();
        Preferences.SaveIfDue();
    }

    /// <summary>Tells the rules that the game is closing, destroys everything and writes what is unsaved.</summary>
    public static void Shutdown()
    {
        Application.NotifyQuitting();
        Scene.Unload(includeKept: true);
        Preferences.Save();
    }

    private static void StepPhysics()
    {
        Simulation.BeginStep();
        BehaviourPass.PhysicsStep.Run();
        Simulation.Step(Time.FixedStep);
        Routine.ResumeAll(WaitKind.PhysicsStep);
    }
}
