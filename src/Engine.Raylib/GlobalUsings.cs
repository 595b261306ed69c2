global using Pathbreaker.Engine.Content;

// Colour is the engine's everywhere in this project; raylib's own is written Raylib_cs.Color where it is built.
global using Color = Pathbreaker.Engine.Core.Color;
