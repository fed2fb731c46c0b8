using Raylib_cs;

namespace Platform.RaylibHost;

/// <summary>One playing sound: the clip, the Raylib alias it plays through and whether it starts again when done.</summary>
internal readonly record struct AudioVoice(AudioClip Clip, Sound Sound, bool Loop);
