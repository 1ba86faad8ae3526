global using HouseFixers.Desktop;
