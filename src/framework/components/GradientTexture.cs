namespace OstrelLibrary;

/// <summary>A gradient and the strip of texture that was drawn from it.</summary>
public sealed record GradientTexture(Gradient gradient, int width = 64, Texture? texture = null);
