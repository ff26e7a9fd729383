namespace Tavrel.Weapons;

/// <summary>One solid of a weapon: a side view given a width, or a round bar of that view's height. Lengths are in centimetres.</summary>
/// <param name="Offset">When not zero, the piece is there twice, this far to either side.</param>
public sealed record Piece(Finish Finish, Vector2[] Outline, float Width, float Offset = 0, bool IsRound = false)
{
    /// <param name="corners">Pairs of (towards the muzzle, up).</param>
    public static Piece Plate(Finish finish, float width, params float[] corners) =>
        new(finish, [.. corners.Chunk(2).Select(corner => new Vector2(corner))], width);

    public static Piece Block(Finish finish, float width, float back, float front, float bottom, float top) =>
        Plate(finish, width, back, bottom, back, top, front, top, front, bottom);

    public static Piece Tube(Finish finish, float radius, float back, float front, float height) =>
        Block(finish, 2 * radius, back, front, height - radius, height + radius) with { IsRound = true };

    public Piece OnBothSides(float offset) => this with { Offset = offset };
}

/// <summary>A weapon's form, from which both its model and its pictures are made. The origin is in the right hand.</summary>
/// <param name="Action">The slide, bolt or pump, which goes back by <paramref name="ActionTravel"/> on a shot.</param>
/// <param name="LeftHandPitch">0 holds an upright grip; 90 holds a level one.</param>
public sealed record WeaponShape(
    string Model,
    Piece[] Body,
    Piece[] Action,
    float ActionTravel,
    float ActionSeconds,
    Piece[] Magazine,
    Vector3 Muzzle,
    Vector3 LeftHand,
    float LeftHandPitch = 0)
{
    public IEnumerable<Piece> Pieces => [.. Magazine, .. Body, .. Action];
}
