global using Pathbreaker.Engine.Drawing;
global using Pathbreaker.Engine.Hosting;

[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Engine.Tests")]
