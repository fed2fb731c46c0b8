/*
 * Tags each recorded shape, so a replay can pick its call.
 */
namespace Bench;

internal enum ShapeKind { Clear, Triangle, Ellipse, Gradient, Line, Text, BeginClip, EndClip }
