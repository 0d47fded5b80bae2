/// <summary>One stored cell. Row 0 is the nearest to the hoop; columns run left to right.</summary>
public sealed record CellData(int Row, int Col, CharacterType Type, int Cost);
