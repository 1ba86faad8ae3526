global using System.Numerics;
global using HouseFixers.Engine;
global using HouseFixers.Frame;
global using HouseFixers.Input;
global using HouseFixers.Play;
global using HouseFixers.Testing;
