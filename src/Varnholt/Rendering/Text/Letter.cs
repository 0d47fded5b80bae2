namespace Varnholt.Rendering;

/// <summary>A character of a text, with the style that the tags around it give.</summary>
/// <param name="Colour">Null for the label's own.</param>
public readonly record struct Letter(char Character, float Size, Colour? Colour, bool IsStruck);
