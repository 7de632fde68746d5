/*
 * Draws circles, rectangles and text as coloured line segments that last for a given duration.
 * Text is split into rows and characters, each character becomes a run of points from the glyph
 * table, and DebugDrawLines joins those points. Rectangles take the same path, while circles send
 * their segments to DebugLines directly. The glyph table is only read, so calls do not affect one
 * another.
 */
namespace Velmor;

public static partial class Utilities
{
    /// <summary>Draws figures and words in debug lines, in the x-y plane.</summary>
    public static class UDebug
    {
        /// <summary>
        /// A share of the letter size: at size 10, letters start 6 units apart.
        /// </summary>
        private const float LetterAdvance = 0.6f;

        // Each glyph is one stroke, written as the x and y of its points in tenths of a cell.
        private static readonly Dictionary<char, string> s_Glyphs = new()
        {
            ['('] = "69484645444261",
            [')'] = "496866646241",
            ['+'] = "3575555753",
            [','] = "52415052",
            [';'] = "52415052",
            ['-'] = "3575",
            ['.'] = "5242415152",
            ['_'] = "3171",
            ['0'] = "5949383634324151617274767859",
            ['1'] = "3859513171",
            ['2'] = "37384959697877665544333171",
            ['3'] = "384959697877665565747261514132",
            ['4'] = "616934746461",
            ['5'] = "793936667572614132",
            ['6'] = "786949383241617274654534",
            ['7'] = "383979665341",
            ['8'] = "5546373849596978776655443332415161727355",
            ['9'] = "75453638496978726141",
            ['A'] = "3059716545",
            ['B'] = "3135395969787766553555647372615131",
            ['C'] = "786959493836343241516172",
            ['D'] = "31353959687674625131",
            ['E'] = "795939356535315171",
            ['F'] = "793935653531",
            ['G'] = "786949383432416172746454",
            ['H'] = "393135757971",
            ['I'] = "5951",
            ['J'] = "4979696362514132",
            ['K'] = "393135793571",
            ['L'] = "393171",
            ['M'] = "3139557971",
            ['N'] = "31397179",
            ['O'] = "5949383634324151617274767859",
            ['P'] = "313539596978766535",
            ['Q'] = "7053626141323436384959697876747261",
            ['R'] = "3135395969787665355571",
            ['S'] = "7869594938374655647372614132",
            ['T'] = "51593979",
            ['U'] = "39363432415161727479",
            ['V'] = "395179",
            ['W'] = "3941566179",
            ['X'] = "3971557931",
            ['Y'] = "3955515579",
            ['Z'] = "39793171",
        };

        /// <summary>
        /// More divisions give a rounder figure; the count must be above zero, as the step angle is
        /// divided by it.
        /// </summary>
        public static void DebugDrawCircle(Vector3 center, float radius, Color color, float duration, int divisions)
        {
            for (int i = 0; i <= divisions; i++)
                DebugLines.Draw(Rim(i), Rim(i + 1), color, duration);

            // Step 0 lies straight along +y from the centre. With 8 divisions, step 2 is turned by
            // 90 degrees.
            Vector3 Rim(int step) => center + UMath.ApplyRotationToVector(Vector3.UnitY * radius, 360f / divisions * step);
        }

        /// <summary>
        /// The first corner is repeated at the end to close the outline. Only x and y are used, so
        /// it lies at z 0 whatever the corners hold.
        /// </summary>
        public static void DebugDrawRectangle(Vector3 minXY, Vector3 maxXY, Color color, float duration) =>
            DebugDrawLines(Vector3.Zero, color, 1f, duration,
                [minXY.X, minXY.Y, maxXY.X, minXY.Y, maxXY.X, maxXY.Y, minXY.X, maxXY.Y, minXY.X, minXY.Y]);

        /// <summary>
        /// Upper case comes first because the glyph table holds no small letters.
        /// </summary>
        public static void DebugDrawText(string text, Vector3 position, Color color, float size, float duration)
        {
            foreach ((int row, string line) in text.ToUpperInvariant().Split('\n').Index())
            {
                // Spaces are dropped after numbering, so they still take up a column: in "A B" the
                // B starts at 1.2 times the size. Left in, they would be drawn as the fallback
                // glyph.
                foreach ((int column, char c) in line.Index().Where(letter => letter.Item != ' '))
                    DebugDrawChar(c, position + new Vector3(column * LetterAdvance, row, 0f) * size, color, size, duration);
            }
        }

        /// <summary>A character without a glyph is drawn as an A.</summary>
        public static void DebugDrawChar(char c, Vector3 position, Color color, float size, float duration)
        {
            // A colon is two dots. The call draws the upper one half a cell higher, and since c is
            // now a dot, the code below draws the lower one.
            if (c == ':')
                DebugDrawChar(c = '.', position + Vector3.UnitY * (size / 2f), color, size, duration);

            // Each digit becomes a tenth: "3575" gives 0.3, 0.5, 0.7, 0.5, a level stroke from
            // (0.3, 0.5) to (0.7, 0.5).
            float[] strokes = [.. s_Glyphs.GetValueOrDefault(c, s_Glyphs['A']).Select(digit => (digit - '0') / 10f)];
            DebugDrawLines(position, color, size, duration, strokes);
        }

        /// <summary>
        /// Points are scaled first and then moved, so position is not scaled. Fewer than two points
        /// draw nothing.
        /// </summary>
        public static void DebugDrawLines(Vector3 position, Color color, float size, float duration, Vector3[] points)
        {
            for (int i = 1; i < points.Length; i++)
                DebugLines.Draw(position + points[i - 1] * size, position + points[i] * size, color, duration);
        }

        /// <summary>
        /// Numbers are taken in x, y pairs, so their count must be even; a lone last number throws.
        /// </summary>
        public static void DebugDrawLines(Vector3 position, Color color, float size, float duration, float[] points) =>
            DebugDrawLines(position, color, size, duration, [.. points.Chunk(2).Select(pair => new Vector3(pair[0], pair[1], 0f))]);
    }
}
