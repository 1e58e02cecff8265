namespace Hatchvale.Engine.Text;

/// <summary>A stretch of text with the markup that applies to it.</summary>
public readonly record struct TextSpan(
    string Text, Color? Color = null, float? Size = null, bool Bold = false, bool Struck = false, string? Link = null);
