global using System.Numerics;
global using Hatchvale.Engine.Collections;
global using Hatchvale.Engine.Diagnostics;
global using Hatchvale.Engine.Graphics;
global using Hatchvale.Engine.Scenes;
global using Hatchvale.Engine.Timing;
