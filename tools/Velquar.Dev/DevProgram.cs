namespace Velquar.Dev;

internal static class DevProgram
{
    public static int Main() => 0;
}
