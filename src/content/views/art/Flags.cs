/*
 * Builds one FlagItem per listed language, pairing it with a picture registered through Skin. Flag
 * paints the shadow, then the stripes and an optional emblem, both clipped to the rounded cloth.
 * Emblems can therefore run right to the edges at 42 and 30 without minding the corners.
 */
using Kestrov;
using SkiaSharp;

namespace Content.Views;

/// <summary>A simplified flag for every language, painted around its centre on a cloth 84 by 60.</summary>
internal static class Flags
{
    /// <summary>
    /// The colours must stay above All, whose initialiser reads them; static fields are set from
    /// the top down.
    /// </summary>
    private static readonly Color White = Palette.White;
    private static readonly Color Red = Color.Hex(0xEB2F3F);
    private static readonly Color Blue = Color.Hex(0x2850C8);
    private static readonly Color Green = Color.Hex(0x18A558);
    private static readonly Color Yellow = Color.Hex(0xFFD12E);
    private static readonly Color Black = Color.Hex(0x25222F);

    public static readonly LeadboardView.FlagItem[] All =
    [
        Flag(LanguageFlag.English, [Blue], canvas =>
        {
            var (saltire, cross) = (Figure.Svg("M-42 -30 L42 30 M42 -30 L-42 30"), Figure.Svg("M-42 0 H42 M0 -30 V30"));
            // Each red line lies on a wider white one, which leaves a white edge of 4 along the
            // diagonals and 4.5 along the cross.
            canvas.Line(saltire, White, 12);
            canvas.Line(saltire, Red, 4);
            canvas.Line(cross, White, 20);
            canvas.Line(cross, Red, 11);
        }),
        Flag(LanguageFlag.Russian, [White, Blue, Red]),
        Flag(LanguageFlag.Spanish, [Red, Yellow, Yellow, Red], canvas => canvas.Fill(Figure.Box(-23, -7, -11, 8, 4), Red)),
        Flag(LanguageFlag.German, [Black, Red, Yellow]),
        Flag(LanguageFlag.French, [White], canvas =>
        {
            canvas.Fill(Figure.Box(-42, -30, -14, 30), Blue);
            canvas.Fill(Figure.Box(14, -30, 42, 30), Red);
        }),
        Flag(LanguageFlag.Turkish, [Red], canvas =>
        {
            // The hole reaches 7.5 on the right and the disc only 6, so the crescent opens there.
            // On the left it is 8.5 thick.
            canvas.Fill(Figure.Circle(-11, 0, 17).Without(Figure.Circle(-6, 0, 13.5f)), White);
            // Turned before it is moved, since turning goes around the origin. One point then
            // faces the crescent.
            canvas.Fill(Figure.Star(9, 0.4f).Turned(-90).Moved(12, 0), White);
        }),
        Flag(LanguageFlag.Portuguese, [Red], canvas =>
        {
            canvas.Fill(Figure.Box(-42, -30, -9, 30), Green);
            canvas.Fill(Figure.Circle(-9, 0, 14), Yellow);
            canvas.Fill(Figure.Box(-16, -8, -2, 8, 4), Red);
            canvas.Fill(Figure.Box(-12.5f, -4.5f, -5.5f, 4.5f, 2), White);
        }),
        Flag(LanguageFlag.ChineseSimp, [Red], canvas =>
        {
            // Each small star is lifted 20 and then swung around the large one, to 55, 83, 111 and
            // 139 degrees.
            var small = Enumerable.Range(0, 4).Select(i => Figure.Star(4, 0.42f).Moved(0, -20).Turned(55 + 28 * i));
            canvas.Fill(Figure.Star(12, 0.42f).With([.. small]).Moved(-23, -10), Yellow);
        }),
        Flag(LanguageFlag.Japanese, [White], canvas => canvas.Fill(Figure.Circle(0, 0, 17), Red)),
        Flag(LanguageFlag.Korean, [White], canvas =>
        {
            canvas.Fill(Figure.Circle(0, 0, 14), Blue);
            // The upper half of the disc, with a bulge below on the left and an equal bite on the
            // right. The blue disc shows through as the other half.
            canvas.Fill(Figure.Svg("M-14 0 A14 14 0 0 1 14 0 A7 7 0 0 0 0 0 A7 7 0 0 1 -14 0 Z").Turned(34), Red);
            // These are 34 degrees either side of the horizontal, so the bars, drawn to the right
            // of the centre, land in the four corners.
            foreach (var corner in new[] { 34, 146, 214, 326 })
            {
                canvas.Line(Figure.Svg("M23 -6 V6 M28 -6 V6 M33 -6 V6").Turned(corner), Black, 3);
            }
        }),
        Flag(LanguageFlag.Indonesian, [Red, White]),
        Flag(LanguageFlag.Arabic, [Green, White, Black], canvas => canvas.Fill(Figure.Box(-42, -30, -19, 30), Red)),
    ];

    /// <param name="stripes">From the top down.</param>
    private static LeadboardView.FlagItem Flag(LanguageFlag language, Color[] stripes, Action<SKCanvas>? emblem = null) =>
        new(language, Skin.AddCentred($"flag_{language}", 96, 76, canvas =>
        {
            var cloth = Figure.Box(-42, -30, 42, 30, 13);
            canvas.Fill(cloth.Moved(0, 1.5f), Skin.Shadow, grow: 3.5f);
            canvas.Inside(cloth, () =>
            {
                for (var i = 0; i < stripes.Length; i++)
                {
                    // Each stripe runs to the bottom and the next one covers the rest, so no seam
                    // shows. Four stripes start at -30, -15, 0 and 15; naming a colour twice
                    // doubles its height.
                    canvas.Fill(Figure.Box(-42, -30 + 60f * i / stripes.Length, 42, 30), stripes[i]);
                }

                emblem?.Invoke(canvas);
            });
        }));
}
