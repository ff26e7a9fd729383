/*
 * Holds the measurements of the weapons, in centimetres, as lists of pieces that WeaponModels
 * turns into meshes and WeaponPictures into side views. Each shape starts its body with the same
 * grip and trigger, then adds plates, blocks and tubes of its own. Sights and Ribs work out the
 * repeated details from a few numbers. What stands under Action slides back on a shot and what
 * stands under Magazine drops in a reload, so the list a piece is in decides how it moves.
 */
using static Tavrel.Weapons.Finish;
using static Tavrel.Weapons.Piece;

namespace Tavrel.Weapons;

/// <summary>The five weapons. The tip of each front sight is as high as its item's first-person offset is deep.</summary>
public static class WeaponShapes
{
    /// <summary>
    /// The grip, the trigger guard and the trigger, as pairs of (towards the muzzle, up) from the
    /// origin in the right hand. This field has to stay above All: static initialisers run in the
    /// order of the text, and All spreads this array while it is being built, so below it the array
    /// would still be null. The same pieces go into every shape, so a changed corner changes all
    /// the weapons.
    /// </summary>
    private static readonly Piece[] GripAndTrigger =
    [
        Plate(Frame, 3, -3.4f, 4, 2, 4, 1.6f, 1, 0.2f, -6.6f, -5, -6.2f, -2.8f, 1.6f),
        Plate(Frame, 1.2f, 1.4f, 0.2f, 1.5f, 0.9f, 5.2f, 0.9f, 6, 2, 6, 4, 6.8f, 4, 6.8f, 1.6f, 5.6f, 0.2f),
        Plate(Metal, 0.6f, 2.9f, 4, 3.8f, 4, 3.6f, 2.6f, 4.1f, 1.5f, 3, 2.2f),
    ];

    /// <summary>
    /// Outlines are (forward, up), but Muzzle and LeftHand are (side, up, forward): the rifle's
    /// last tube ends at 55 with its axis at 7.4, which gives a muzzle of (0, 7.4, 55). Trim is
    /// made slightly wider than what it lies on, such as the pistol's 3.42 strip on its 3.3 slide.
    /// It thus stands out by 0.06 on either side in the model, and the pictures, which paint by
    /// width, draw it on top. The pistol has its sights under Action, so they travel with the
    /// slide; the other weapons that have them keep them on the body.
    /// </summary>
    public static WeaponShape[] All { get; } =
    [
        new(
            "Pistol",
            Body:
            [
                .. GripAndTrigger,
                Plate(Frame, 3.1f, -5.6f, 4.6f, -5, 5.8f, 14.6f, 5.8f, 14.6f, 4.4f, 13.4f, 3.6f, -3.6f, 3.6f),
                Tube(Metal, 0.8f, 10, 15.9f, 7.3f),
            ],
            Action:
            [
                Plate(Body, 3.3f, -5.2f, 5.7f, -4.6f, 9, 14.6f, 9, 15.4f, 8.1f, 15.4f, 5.7f),
                Block(Accent, 3.42f, -0.6f, 14, 6.7f, 7.15f),
                .. Ribs(Frame, 3.42f, from: -3.8f, count: 3, 6.3f, 8.3f),
                .. Sights(rear: -3.9f, front: 13.6f, bottom: 8.8f, tip: 10),
            ],
            ActionTravel: 3,
            ActionSeconds: 0.11f,
            Magazine: [Plate(Metal, 2.4f, -2, 1, 1, 1, 0.2f, -7.4f, -4.8f, -7)],
            Muzzle: new(0, 7.3f, 16),
            LeftHand: new(-1.9f, -2.6f, 0.4f)),
        new(
            "AssaultRifle",
            Body:
            [
                .. GripAndTrigger,
                Plate(Body, 4.4f, -7, 4, -7, 8.6f, -5, 10.4f, 17, 10.4f, 17, 2, 8, 1.4f, 7, 4),
                Plate(Frame, 4.9f, 17, 3.6f, 17, 10.2f, 39, 10.2f, 41, 8.6f, 41, 5.6f, 38, 4.4f),
                Block(Accent, 5.02f, 19, 38, 8.3f, 8.8f),
                .. Ribs(Metal, 5.02f, from: 21, count: 5, 5.8f, 7.2f, pitch: 3.4f),
                Block(Metal, 2.2f, -4, 38, 10.2f, 11),
                Tube(Metal, 0.95f, 41, 52, 7.4f),
                Tube(Frame, 1.5f, 50, 55, 7.4f),
                Tube(Metal, 1.5f, -14, -7, 7),
                Plate(Frame, 3.8f, -13, 8.8f, -13, 5, -21, 2, -25, -3, -27, -3, -27, 7),
                Plate(Frame, 2.8f, 25, 4.4f, 29, 4.4f, 28, -3.6f, 25, -3.6f),
                .. Sights(rear: -2.6f, front: 36, bottom: 10.8f, tip: 14),
            ],
            Action: [Block(Metal, 5.4f, 6, 10.5f, 7.2f, 8.8f)],
            ActionTravel: 4,
            ActionSeconds: 0.08f,
            Magazine: [Plate(Metal, 2.8f, 8.8f, 2.4f, 15.8f, 2.4f, 16.6f, -4.6f, 19.4f, -11.4f, 13, -13.6f, 9.8f, -5.6f)],
            Muzzle: new(0, 7.4f, 55),
            LeftHand: new(0, -0.4f, 27)),
        new(
            "SMG",
            Body:
            [
                .. GripAndTrigger,
                Plate(Body, 4.6f, -8, 3.6f, -8, 8.4f, -6, 10, 19, 10, 23, 7.6f, 23, 3.6f),
                Block(Accent, 4.72f, -5, 13, 5, 5.6f),
                .. Ribs(Accent, 4.72f, from: 14.4f, count: 3, 5, 8, pitch: 2),
                Block(Frame, 2.6f, -5, 18, 9.8f, 10.6f),
                Tube(Frame, 1.9f, 23, 33, 6.2f),
                Tube(Metal, 0.8f, 33, 34.5f, 6.2f),
                Plate(Frame, 2.8f, 16.4f, 3.8f, 20.4f, 3.8f, 20, -4.6f, 17, -4.6f),
                Block(Metal, 0.8f, -20, -8, 5.6f, 6.6f).OnBothSides(1.5f),
                Plate(Frame, 4, -19.5f, 7.4f, -19.5f, 3, -20.5f, -1.4f, -22, -1.4f, -22, 7.4f),
                .. Sights(rear: -4, front: 16.6f, bottom: 10.4f, tip: 13.4f),
            ],
            Action: [Block(Metal, 5.6f, 6, 8.4f, 7.4f, 8.6f)],
            ActionTravel: 3,
            ActionSeconds: 0.05f,
            Magazine: [Plate(Metal, 2.3f, -2.2f, 0, 1, 0, -1.6f, -16, -5.6f, -15.5f)],
            Muzzle: new(0, 6.2f, 34.5f),
            LeftHand: new(0, -1.2f, 18.6f)),
        new(
            "Shotgun",
            Body:
            [
                .. GripAndTrigger,
                Plate(Body, 4.6f, -7, 3.6f, -7, 7, -2, 10, 18, 10, 18, 3.6f),
                Block(Accent, 4.72f, -3, 16, 4.6f, 5.1f),
                Block(Metal, 4.72f, 7, 14, 6.6f, 8.6f),
                Tube(Body, 1.5f, 18, 58, 8.3f),
                Tube(Metal, 1.35f, 18, 53, 5),
                Block(Frame, 3.4f, 49.5f, 51.5f, 3.4f, 10),
                Plate(Frame, 4, -6.6f, 7, -6.6f, 3.6f, -12, 2.4f, -29, -4, -30, 6, -14, 6),
                .. Sights(rear: 0, front: 55.5f, bottom: 9.6f, tip: 12.6f),
            ],
            Action: [
                Plate(Frame, 5.2f, 25, 2.6f, 24, 7, 42, 7, 42, 3.6f, 40.5f, 2.6f), .. Ribs(Metal, 5.32f, 27, 6, 3.5f, 6.2f, pitch: 2.3f)],
            ActionTravel: 6,
            ActionSeconds: 0.45f,
            Magazine: [Tube(Accent, 1, 8, 14, 3.9f)],
            Muzzle: new(0, 8.3f, 58),
            LeftHand: new(0, 1.8f, 32),
            LeftHandPitch: 75),
        new(
            "SniperRifle",
            Body:
            [
                .. GripAndTrigger,
                Plate(Body, 4.6f, -8, 3.6f, -8, 8.4f, 40, 8.4f, 44, 6.4f, 44, 4.6f, 18, 2.6f, 7, 3.6f),
                Block(Accent, 4.72f, 18, 40, 6.2f, 6.7f),
                Tube(Metal, 1.05f, 40, 70, 7.6f),
                Plate(Frame, 3.2f, 68, 6.4f, 68, 8.8f, 75, 8.8f, 76, 7.6f, 75, 6.4f),
                Plate(Frame, 3.8f, -8, 8, -8, 4, -14, 3.4f, -18, -1, -30, -3, -30, 8, -26, 9.6f, -16, 9.6f, -14, 8),
                Block(Metal, 2, 1, 3.4f, 8.2f, 12),
                Block(Metal, 2, 11, 13.4f, 8.2f, 12),
                Tube(Frame, 1.6f, -2, 18, 13),
                Tube(Metal, 2.2f, -6.5f, -1.5f, 13),
                Tube(Metal, 2.7f, 17, 25, 13),
                Tube(Accent, 2.8f, 22.4f, 23.1f, 13),
                Block(Body, 4.6f, 6, 8.4f, 12, 15.6f),
            ],
            Action: [Tube(Metal, 1.3f, -9.5f, 6, 8.4f), Block(Metal, 8, -5.4f, -4.2f, 7, 8.2f)],
            ActionTravel: 5,
            ActionSeconds: 0.7f,
            Magazine: [Plate(Metal, 3, 8.4f, 3.6f, 16, 3, 16, -2.2f, 8.8f, -3.2f)],
            Muzzle: new(0, 7.6f, 76),
            LeftHand: new(0, 1.4f, 28),
            LeftHandPitch: 75),
    ];

    /// <summary>A notch at the back, and a post at the front whose bright tip marks the point of aim.</summary>
    private static Piece[] Sights(float rear, float front, float bottom, float tip)
    {
        // The post grows with its distance from the rear sight, so that it does not look too thin
        // far from the eye: the pistol gets 0.35 + 17.5 / 110, about 0.51, and the shotgun about
        // 0.85. The rear ears are 0.35 wide and centred 0.9 to either side, which leaves a gap of
        // 1.45 for the post to show in. The bar between them stops 1.4 below the tip but keeps at
        // least 0.4 of height; on the low pistol sights that minimum wins, at 9.2.
        var post = 0.35f + (front - rear) / 110;
        return
        [
            Block(Metal, 0.35f, rear, rear + 0.9f, bottom, tip).OnBothSides(0.9f),
            Block(Metal, 2, rear, rear + 0.9f, bottom, MathF.Max(bottom + 0.4f, tip - 1.4f)),
            Plate(Metal, post, front, bottom, front, tip - post, front + 0.8f, tip - post, front + 1.5f, bottom),
            Block(Sight, post, front, front + 0.8f, tip - post, tip),
        ];
    }

    /// <summary>
    /// Each rib fills the first half of its pitch and leaves the other half as a gap. From -3.8
    /// with a count of 3 and a pitch of 0.9, the ribs cover -3.8 to -3.35, -2.9 to -2.45 and -2 to
    /// -1.55, so the row ends half a pitch short of count * pitch.
    /// </summary>
    private static IEnumerable<Piece> Ribs(
        Finish finish, float width, float from, int count, float bottom, float top, float pitch = 0.9f) =>
        Enumerable.Range(0, count).Select(rib => Block(finish, width, from + rib * pitch, from + (rib + 0.5f) * pitch, bottom, top));
}
