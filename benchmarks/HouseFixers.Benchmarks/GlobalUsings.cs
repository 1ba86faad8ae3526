global using System.Numerics;
global using HouseFixers.Engine;
