using System.Runtime.CompilerServices;

namespace RepsAndRunway.Desktop;

/// <summary>Draws texts, laying each out again only when it has changed.</summary>
internal sealed class TextPainter(QuadBatch quads, GlyphAtlas glyphs)
{
    private readonly TextLayout layout = new(new Fonts());
    private readonly ConditionalWeakTable<SceneObject, Block> blocks = [];

    /// <param name="transform">From pixels about the centre of the text's box.</param>
    public void Paint(
        SceneObject owner, ReadOnlySpan<char> text, in TextRequest request, in Matrix4x4 transform, Color color, Color outline, float alpha)
    {
        var block = blocks.GetOrCreateValue(owner);
        if (block.Request != request || !block.Holds(text))
        {
            block.Keep(text);
            layout.Arrange(text, block.Request = request, block.Glyphs);
        }

        // All outlines go first, so that none covers a neighbouring letter. They overlap, so they fade faster to look even.
        alpha *= color.A;
        if (request.OutlineWidth > 0)
        {
            foreach (var glyph in block.Glyphs)
                Paint(glyph, glyph.Outline, transform, QuadBatch.Tint(outline, alpha * alpha));
        }

        // A mesh effect works on what is pending, which should be the letters alone.
        if (owner is Graphic { MeshEffect: not null })
            quads.Flush();
        foreach (var glyph in block.Glyphs)
            Paint(glyph, 0, transform, QuadBatch.Tint(glyph.Color ?? color.WithAlpha(1), alpha));
    }

    private void Paint(in PlacedGlyph glyph, float outline, in Matrix4x4 transform, uint tint)
    {
        var (patch, rect) = glyphs.Find(glyph, outline);
        quads.Add(patch, rect, transform, tint);
    }

    /// <summary>A text as it was last laid out. It keeps its own copy of the letters, as a label may change those in place.</summary>
    private sealed class Block
    {
        private char[] letters = [];
        private int length;

        public TextRequest Request { get; set; }

        public List<PlacedGlyph> Glyphs { get; } = [];

        public bool Holds(ReadOnlySpan<char> text) => text.SequenceEqual(letters.AsSpan(0, length));

        public void Keep(ReadOnlySpan<char> text)
        {
            if (text.Length > letters.Length)
                letters = new char[Math.Max(text.Length, 2 * letters.Length)];
            text.CopyTo(letters);
            length = text.Length;
        }
    }
}
