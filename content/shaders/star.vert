#include "sky_ornament.glsl"

void main()
{
    hang(0.0);
}
