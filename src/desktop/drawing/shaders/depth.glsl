// Shadow casters, as the light sees them.

#ifdef VERTEX
void main() { gl_Position = worldToClip * vec4(worldPosition(), 1.0); }
#else
void main() {}
#endif
