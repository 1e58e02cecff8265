/*
 * Names the edge or middle a text is set against, which TextLayout turns into a share of the
 * line's spare width.
 */
namespace Hatchvale.Engine.Text;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
