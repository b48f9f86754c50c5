// Smooths the stairs along edges in a picture drawn with one sample a pixel, over a copy of it. A pixel on an edge takes in some of
// its neighbour across the edge: as much as the edge covers of it, judged from how far the edge runs either way before it steps.
// Other pixels are left as copied, and a rasteriser that runs many pixels in step skips the rest of the work where none is on an edge.
in vec2 uv;
out vec4 result;

uniform sampler2D picture;
uniform vec4 texel;         // xy: one pixel in uv

const float FAINTEST = 0.06;    // the least contrast that counts as an edge, and the least share of the brightest
const float SHARE = 0.12;

float brightness(vec2 at) { return luminance(texture(picture, at).rgb); }

// Whole pixels are read as they are, which costs a rasteriser less than filtering.
float brightness(ivec2 pixel, int x, int y)
{
    return luminance(texelFetch(picture, clamp(pixel + ivec2(x, y), ivec2(0), textureSize(picture, 0) - 1), 0).rgb);
}

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    vec4 centre = texelFetch(picture, pixel, 0);
    float m = luminance(centre.rgb);
    float n = brightness(pixel, 0, 1), s = brightness(pixel, 0, -1), e = brightness(pixel, 1, 0), w = brightness(pixel, -1, 0);
    float high = max(max(max(n, s), max(e, w)), m), low = min(min(min(n, s), min(e, w)), m);
    float contrast = high - low;
    if (contrast < max(FAINTEST, SHARE * high))
        discard;

    float ne = brightness(pixel, 1, 1), nw = brightness(pixel, -1, 1), se = brightness(pixel, 1, -1), sw = brightness(pixel, -1, -1);

    // An edge that runs sideways changes most from row to row.
    float acrossRows = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float acrossColumns = 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool runsSideways = acrossRows >= acrossColumns;
    vec2 across = runsSideways ? vec2(0.0, texel.y) : vec2(texel.x, 0.0);
    vec2 along = runsSideways ? vec2(texel.x, 0.0) : vec2(0.0, texel.y);
    float before = runsSideways ? s : w, after = runsSideways ? n : e;
    if (abs(before - m) > abs(after - m))
    {
        across = -across;
        after = before;
    }

    // Halfway between this pixel and the one across, the edge has a brightness of its own; it ends where that changes. The
    // search takes longer strides as it goes, for the long shallow edges are the ones whose stairs show most.
    float onEdge = 0.5 * (m + after), enough = 0.25 * abs(after - m);
    vec2 middle = uv + 0.5 * across;
    float ahead = 0.0, behind = 0.0, aheadSeen = onEdge, behindSeen = onEdge;
    bool aheadEnds = false, behindEnds = false;
    for (int i = 0; i < 5 && !(aheadEnds && behindEnds); i++)
    {
        float stride = i < 2 ? 1.0 : float(1 << (i - 1));
        if (!aheadEnds)
        {
            ahead += stride;
            aheadSeen = brightness(middle + ahead * along);
            aheadEnds = abs(aheadSeen - onEdge) >= enough;
        }
        if (!behindEnds)
        {
            behind += stride;
            behindSeen = brightness(middle - behind * along);
            behindEnds = abs(behindSeen - onEdge) >= enough;
        }
    }

    // Nearer the end at which the edge steps over to this pixel's side, more of the other side covers it.
    float nearest = min(ahead, behind);
    float endSeen = ahead < behind ? aheadSeen : behindSeen;
    bool stepsHere = (endSeen < onEdge) != (m < onEdge);
    float alongEdge = stepsHere ? max(0.5 - nearest / (ahead + behind), 0.0) : 0.0;

    // Thin things and lone pixels, where no run is found, are blended by how much they stand out of their neighbours.
    float average = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float lone = clamp(abs(average - m) / contrast, 0.0, 1.0);
    lone = lone * lone * (3.0 - 2.0 * lone);
    result = texture(picture, uv + max(alongEdge, 0.6 * lone * lone) * across);
}
