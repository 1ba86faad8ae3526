global using System.Numerics;
global using HouseFixers.Engine;
global using HouseFixers.Frame;
