using SDL;
using static SDL.SDL3;

namespace Engine.Sdl;

/// <summary>The ways of blending. Colours are premultiplied unless the name says otherwise.</summary>
internal static class BlendModes
{
    public const SDL_BlendMode Replace = (SDL_BlendMode)SDL_BLENDMODE_NONE;
    public const SDL_BlendMode Over = (SDL_BlendMode)SDL_BLENDMODE_BLEND_PREMULTIPLIED;
    public const SDL_BlendMode StraightOver = (SDL_BlendMode)SDL_BLENDMODE_BLEND;

    /// <summary>What lies behind, times colour + 1 - alpha: so a fading light fades toward no effect.</summary>
    public const SDL_BlendMode Multiply = (SDL_BlendMode)SDL_BLENDMODE_MUL;

    public static readonly SDL_BlendMode KeepInside = Keep(SDL_BlendFactor.SDL_BLENDFACTOR_SRC_ALPHA);
    public static readonly SDL_BlendMode KeepOutside = Keep(SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA);

    private static SDL_BlendMode Keep(SDL_BlendFactor share)
    {
        var (none, add) = (SDL_BlendFactor.SDL_BLENDFACTOR_ZERO, SDL_BlendOperation.SDL_BLENDOPERATION_ADD);
        return SDL_ComposeCustomBlendMode(none, share, add, none, share, add);
    }
}
