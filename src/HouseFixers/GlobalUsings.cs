global using System.Collections;
global using System.Numerics;
global using HouseFixers.Effects;
global using HouseFixers.Engine;
global using HouseFixers.Frame;
global using HouseFixers.Input;
global using HouseFixers.Services;
global using HouseFixers.Sound;
