// Our namespace ends in "Raylib", which hides the binding's Raylib class; one short alias everywhere.
global using RL = Raylib_cs.Raylib;
// The binding has its own Material and Image types; ours are the ones meant here.
global using Material = Tessaloo.Engine.Graphics.Material;
