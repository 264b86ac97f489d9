in vec4 surfaceColor;
in vec2 surfaceUv;
in float towardsLightShare;
in float grazing;

// Both hold premultiplied alpha.
uniform sampler2D _Diffuse;
uniform sampler2D decal;

uniform vec4 light;
uniform vec4 shade;
uniform vec4 rim;

// 1 covers what is behind, 0 only adds to it.
uniform float coverage;

out vec4 pixel;

void main() {
  vec4 paint = vec4(1);
#ifdef DIFFUSE
  paint = texture(_Diffuse, surfaceUv);
#endif
#ifdef DECAL
  vec4 over = texture(decal, surfaceUv);
  paint = over + paint * (1 - over.a);
#endif

#ifdef BLENDED
  pixel = paint * vec4(surfaceColor.rgb, coverage) * surfaceColor.a;
#else
  // Where the paint is clear, the plain colour shows.
  pixel = vec4((paint.rgb + (1 - paint.a)) * surfaceColor.rgb, 1);
#endif

#ifdef TOON
  float facing = gl_FrontFacing ? towardsLightShare : -towardsLightShare;
  pixel.rgb *= mix(shade.rgb, light.rgb, smoothstep(0, .35, facing) * .7 + facing * .3);

  // The rim lies on the side away from the light, which also keeps it off floors seen at a low angle.
  float edge = grazing * grazing;
  pixel.rgb += rim.rgb * edge * edge * clamp(.6 - facing, 0, 1);
#endif
}
