#ifdef CUTOUT
in vec4 uvs;
in vec4 paint;
flat in vec4 tint;
uniform sampler2D mainTexture;
#endif

void main()
{
#ifdef CUTOUT
    if (texture(mainTexture, uvs.xy).a * paint.a * tint.a < 0.5)
        discard;
#endif
}
