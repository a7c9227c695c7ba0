namespace Corvane.PlanetVorn.Controllers;

/// <summary>Chooses between the parallel and the main-thread form of the heavy loops.</summary>
public sealed class JobsSettingController : Singleton<JobsSettingController>
{
    public bool areJobsEnabled { get; set; } = true;

    public void SetUseJobs(bool useJobs) => areJobsEnabled = useJobs;
}
