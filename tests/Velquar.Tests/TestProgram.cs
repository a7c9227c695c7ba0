/*
 * Gives the test assembly an entry point that only returns zero.
 */
namespace Velquar.Tests;

internal static class TestProgram
{
    public static int Main() => 0;
}
