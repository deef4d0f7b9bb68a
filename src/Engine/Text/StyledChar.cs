using Housewarm.Engine.Rendering;

namespace Housewarm.Engine.Text;

/// <summary>
/// One visible character after rich-text tags were taken out: its code point, where it came from in the
/// source string (so a caret maps back), and the style the tags around it gave it. Sizes are in UI units.
/// </summary>
public readonly record struct StyledChar(int Codepoint, int Source, int SourceLength, Color Color, float Size, bool Bold, bool Italic);
