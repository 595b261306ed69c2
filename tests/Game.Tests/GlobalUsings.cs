global using Pathbreaker.Engine.Contacts;
global using Pathbreaker.Engine.Content;
global using Pathbreaker.Engine.Core;
global using Pathbreaker.Engine.Drawing.Vector;
global using Pathbreaker.Engine.Hosting;
