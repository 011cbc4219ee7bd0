---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Tools = Game.Tools or {}

--- Changes the material of an object's particle renderer, for that renderer alone. Sprite paths are under assets/, such as "Space/Flares/FlareLine.png"; a nil or destroyed object is passed over.
---@class Game.Tools.ParticleSystemTools
---@field SetMaterialTextureAsync fun(go: Engine.SceneObject?, spritePath: string?, onLoadedCallback: (fun())?, priority?: integer) # Loads the sprite of that path without waiting, higher priorities first, then makes its texture the renderer's main texture and calls back; a sprite that cannot be loaded leaves the texture as it was, with an error line, and still calls back, as it does when the object is gone by then; a sprite loaded already may call back within this call. Without a renderer, an error line and no call. Defaults: priority = 2.
---@field SetMaterialTextureSync fun(go: Engine.SceneObject?, spritePath: string?) # Loads the sprite of that path now and makes its texture the main texture of the particle renderer's own material; a sprite that cannot be loaded, nil path included, leaves the texture as it was, with an error line. Without a renderer, an error line.
---@field SetParticleSystemParam fun(go: Engine.SceneObject?, name: string, x: number, y: number, z: number, w: number) # Sets a vector property of the particle renderer's own material, by the name its shader gives it; without a renderer, an error line.
Game.Tools.ParticleSystemTools = {}
