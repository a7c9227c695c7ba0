namespace Velquar.Content;

/// <summary>Places on a globe, in degrees. Longitude 0 faces -z, towards the camera's start, and east is towards +x.</summary>
public static class Globe
{
    public static Vector3 Direction(float latitude, float longitude)
    {
        var (north, across) = MathF.SinCos(latitude * Maths.DegToRad);
        var (east, front) = MathF.SinCos(longitude * Maths.DegToRad);
        return new Vector3(across * east, north, -across * front);
    }

    public static float Latitude(Vector3 direction) => MathF.Atan2(direction.Y, direction.XZ.Length()) * Maths.RadToDeg;

    public static float Longitude(Vector3 direction) => MathF.Atan2(direction.X, -direction.Z) * Maths.RadToDeg;
}
