extern alias icons;

global using icons::Material.Icons;
global using System.Numerics;
global using Tavrel.Engine;
global using Tavrel.Engine.UI;
global using Drill = Tavrel.Tasks.Task;
global using Task = System.Threading.Tasks.Task;
