using Zenlo.Engine;

namespace Zenlo;

/// <summary>What one cross-fade does: fade <see cref="source"/> out, switch it to <see cref="clip"/> (none to stop), fade in to <see cref="volume"/>.</summary>
[Zenlo.Lua.LuaExport]
public record struct CrossFadeSoundParam(AudioSource source, AudioClip? clip, float volume, float fadeLength);
