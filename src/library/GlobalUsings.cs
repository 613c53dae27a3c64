global using Brickvolley.Engine;
global using Brickvolley.Engine.Graphics;
global using Brickvolley.Engine.Input;
global using Brickvolley.Engine.Scenes;
global using Brickvolley.Engine.Storage;
global using Brickvolley.Engine.Timing;
global using Brickvolley.Engine.Tweens;
global using Brickvolley.Engine.Ui;
