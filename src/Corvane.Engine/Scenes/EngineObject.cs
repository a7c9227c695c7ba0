namespace Corvane.Engine;

public abstract class EngineObject;
