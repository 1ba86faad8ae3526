namespace HouseFixers.Engine;

/// <summary>
/// The first picture a process draws pays for loading the SVG and Skia code and compiling it,
/// several times what any later picture costs. Drawing a small one made of everything the art
/// uses (gradients, paths of every kind, rounded rectangles, transformed groups, strokes) on a
/// spare thread at start-up settles that bill while the window opens.
/// </summary>
public static class SvgWarmUp
{
    private const string Sampler = """
        <svg xmlns="http://www.w3.org/2000/svg" width="64" height="64" viewBox="0 0 64 64">
          <defs>
            <linearGradient id="l" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#5aa2ee"/><stop offset="1" stop-color="#2f6cc0"/></linearGradient>
            <radialGradient id="r" cx="0.5" cy="0.5" r="0.5"><stop offset="0" stop-color="#fffdf0"/><stop offset="1" stop-color="#f5a623" stop-opacity="0.6"/></radialGradient>
            <clipPath id="c"><rect width="64" height="40"/></clipPath>
          </defs>
          <g stroke="#3b2a20" stroke-width="3" stroke-linejoin="round" clip-path="url(#c)">
            <rect x="4" y="4" width="40" height="20" rx="5" fill="url(#l)"/>
            <circle cx="40" cy="30" r="10" fill="url(#r)" opacity="0.9"/>
            <ellipse cx="20" cy="44" rx="12" ry="6" fill="#e2493b"/>
            <g transform="translate(32 32) rotate(30) scale(0.8)">
              <path d="M-20,-9 A26,26 0 1 1 -20,9 L-4,9 Q4,0 -4,-9 C-8,-12 -12,-12 -20,-9 Z" fill="#c98a4b" fill-opacity="0.8"/>
              <polygon points="0,-16 4.4,-6.1 15.2,-4.9 7.1,2.3 0,7.5" fill="#ffd23a"/>
            </g>
            <path d="M8,56 L56,50" fill="none" stroke="#ffffff" stroke-opacity="0.45" stroke-linecap="round"/>
          </g>
        </svg>
        """;

    /// <summary>Draws the sample picture once; call it from a thread of its own.</summary>
    public static void Run() => SvgPicture.Open(Sampler, "the SVG warm-up picture").Rasterize(1f, out _, out _);
}
