global using Hatchvale.Harness;
global using Hatchvale.Harness.Cloud;
global using Hatchvale.Harness.Steps;
