namespace Corvane.Utilities;

/// <summary>Hands out the identifiers of system-mode bodies: 1, 2, 3 and so on.</summary>
public static class IdGen
{
    /// <summary>The next one to hand out.</summary>
    public static int Id { get; set; } = 1;

    public static int GenerateId() => Id++;

    public static void ResetIdGeneration() => Id = 1;
}
