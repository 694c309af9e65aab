using Zelvik.Engine.Audio;

namespace Zelvik.Game.Foundation.Audio;

/// <summary>A named sound and how loud it is played.</summary>
public sealed record AudioData(SoundToPlayEnum SoundEnum, Sound SoundClip, float Volume = 0.5f);
