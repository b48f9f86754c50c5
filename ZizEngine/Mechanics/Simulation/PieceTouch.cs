namespace ZizEngine.Mechanics;

/// <summary>A touch with one piece of a collider: a mesh's triangle, or piece 0 of anything else.</summary>
internal readonly record struct PieceTouch(int Piece, ShapeTouch Touch);
