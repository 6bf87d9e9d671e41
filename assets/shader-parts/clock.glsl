// The game's clock, which freezes and hurries with the play.

uniform float CustomShaderTime;
uniform int ApplicationIsPlaying;

float gameTime() {
    return CustomShaderTime * float(ApplicationIsPlaying);
}
