namespace Corvane.Utilities;

/// <summary>Chooses between the parallel and the main-thread implementations of meshing and shields.</summary>
[ExecutionOrder(StartOrder.Core)]
public sealed class JobsSettingController : Singleton<JobsSettingController>
{
    internal bool _useJobs = true;

    public bool areJobsEnabled => _useJobs;

    public void SetUseJobs(bool useJobs) => _useJobs = useJobs;
}
