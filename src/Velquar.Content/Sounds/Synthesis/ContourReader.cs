namespace Velquar.Content;

/// <summary>Reads a contour sample by sample. It is worked out only now and then, with straight lines between.</summary>
internal struct ContourReader(Contour contour)
{
    public const int Stride = 32;

    private float _value = contour.At(0);
    private float _slope;
    private int _sample;

    public float Next()
    {
        if (_sample % Stride == 0) _slope = (contour.At((_sample + Stride) / Signal.Rate) - _value) / Stride;

        _sample++;
        var value = _value;
        _value += _slope;
        return value;
    }
}
