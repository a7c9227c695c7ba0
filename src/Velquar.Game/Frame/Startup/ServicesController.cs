namespace Corvane.Services;

/// <summary>Marks the node under which the online services live.</summary>
public sealed class ServicesController : Singleton<ServicesController>;
