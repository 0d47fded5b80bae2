namespace Varnholt.Content.Audio;

/// <summary>A sine at a multiple of a note's pitch, falling to about a third every <c>Decay</c> seconds.</summary>
internal readonly record struct Overtone(float Ratio, float Level, float Decay);
