global using Pathbreaker.Engine.Audio;
global using Pathbreaker.Engine.Contacts;
global using Pathbreaker.Engine.Content;
global using Pathbreaker.Engine.Core;
global using Pathbreaker.Engine.Drawing;
global using Pathbreaker.Engine.Drawing.Vector;
global using Pathbreaker.Engine.Hosting;

[assembly: System.Runtime.CompilerServices.InternalsVisibleTo("Engine.Tests")]
