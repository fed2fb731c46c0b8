/*
 * Lists the text alignments; Left is zero, hence an unset field's value.
 */
namespace Platform;

public enum TextAlign
{
    Left,
    Center,
    Right,
}
