// Smooths the stairs along edges in a picture drawn with one sample a pixel, over a copy of it. A pixel on an edge takes in some of
// its neighbour across the edge: as much as the edge covers of it, judged from how far the edge runs either way before it steps.
// Other pixels are left as copied. A rasteriser that runs many pixels in step works through the whole shader for all of them even
// where one is on an edge, or none: a discard spares nothing. So a first pass, FINDS_EDGES, only marks the pixels on an edge in the
// stencil, and the second, GATED, is drawn only where it is marked, which the rasteriser tests before it shades a block of pixels.
// Only whole pixels are read, which costs a rasteriser less than filtering: a point halfway between two pixels is their mean.
out vec4 result;

uniform sampler2D picture;

const float FAINTEST = 0.06;    // the least contrast that counts as an edge, and the least share of the brightest
const float SHARE = 0.12;

ivec2 last;

vec4 pixelAt(ivec2 pixel) { return texelFetch(picture, clamp(pixel, ivec2(0), last), 0); }

float brightness(ivec2 pixel, int x, int y) { return luminance(pixelAt(pixel + ivec2(x, y)).rgb); }

float brightnessBetween(ivec2 a, ivec2 b) { return 0.5 * (luminance(pixelAt(a).rgb) + luminance(pixelAt(b).rgb)); }

void main()
{
    ivec2 pixel = ivec2(gl_FragCoord.xy);
    last = textureSize(picture, 0) - 1;
    vec4 centre = texelFetch(picture, pixel, 0);
    float m = luminance(centre.rgb);
    float n = brightness(pixel, 0, 1), s = brightness(pixel, 0, -1), e = brightness(pixel, 1, 0), w = brightness(pixel, -1, 0);
    float high = max(max(max(n, s), max(e, w)), m), low = min(min(min(n, s), min(e, w)), m);
    float contrast = high - low;
#ifdef FINDS_EDGES
    if (contrast < max(FAINTEST, SHARE * high))
        discard;
    result = centre;
#else
    float ne = brightness(pixel, 1, 1), nw = brightness(pixel, -1, 1), se = brightness(pixel, 1, -1), sw = brightness(pixel, -1, -1);

    // An edge that runs sideways changes most from row to row.
    float acrossRows = 2.0 * abs(n + s - 2.0 * m) + abs(ne + se - 2.0 * e) + abs(nw + sw - 2.0 * w);
    float acrossColumns = 2.0 * abs(e + w - 2.0 * m) + abs(ne + nw - 2.0 * n) + abs(se + sw - 2.0 * s);
    bool runsSideways = acrossRows >= acrossColumns;
    ivec2 across = runsSideways ? ivec2(0, 1) : ivec2(1, 0);
    ivec2 along = runsSideways ? ivec2(1, 0) : ivec2(0, 1);
    float before = runsSideways ? s : w, after = runsSideways ? n : e;
    if (abs(before - m) > abs(after - m))
    {
        across = -across;
        after = before;
    }

    // Halfway between this pixel and the one across, the edge has a brightness of its own; it ends where that changes. The
    // search takes longer strides as it goes, for the long shallow edges are the ones whose stairs show most.
    float onEdge = 0.5 * (m + after), enough = 0.25 * abs(after - m);
    ivec2 other = pixel + across;
    int ahead = 0, behind = 0;
    float aheadSeen = onEdge, behindSeen = onEdge;
    bool aheadEnds = false, behindEnds = false;
    for (int i = 0; i < 5 && !(aheadEnds && behindEnds); i++)
    {
        int stride = i < 2 ? 1 : 1 << (i - 1);
        if (!aheadEnds)
        {
            ahead += stride;
            aheadSeen = brightnessBetween(pixel + ahead * along, other + ahead * along);
            aheadEnds = abs(aheadSeen - onEdge) >= enough;
        }
        if (!behindEnds)
        {
            behind += stride;
            behindSeen = brightnessBetween(pixel - behind * along, other - behind * along);
            behindEnds = abs(behindSeen - onEdge) >= enough;
        }
    }

    // Nearer the end at which the edge steps over to this pixel's side, more of the other side covers it.
    float nearest = float(min(ahead, behind));
    float endSeen = ahead < behind ? aheadSeen : behindSeen;
    bool stepsHere = (endSeen < onEdge) != (m < onEdge);
    float alongEdge = stepsHere ? max(0.5 - nearest / float(ahead + behind), 0.0) : 0.0;

    // Thin things and lone pixels, where no run is found, are blended by how much they stand out of their neighbours.
    float average = (2.0 * (n + s + e + w) + ne + nw + se + sw) / 12.0;
    float lone = clamp(abs(average - m) / contrast, 0.0, 1.0);
    lone = lone * lone * (3.0 - 2.0 * lone);
    result = mix(centre, pixelAt(other), max(alongEdge, 0.6 * lone * lone));
#endif
}
