namespace Varnholt.Engine;

/// <summary>How a picture that is partly filled is cut.</summary>
public enum PictureFill
{
    FromLeft,
    FromBottom,

    /// <summary>Clockwise from the top.</summary>
    Round,
}
