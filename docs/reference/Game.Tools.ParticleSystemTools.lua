---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Tools = Game.Tools or {}

--- Changes the material of an object's particle renderer, for that renderer alone.
---@class Game.Tools.ParticleSystemTools
---@field SetMaterialTextureAsync fun(go: Engine.SceneObject?, spritePath: string?, onLoadedCallback: (fun())?, priority?: integer)
---@field SetMaterialTextureSync fun(go: Engine.SceneObject?, spritePath: string?)
---@field SetParticleSystemParam fun(go: Engine.SceneObject?, name: string, x: number, y: number, z: number, w: number)
Game.Tools.ParticleSystemTools = {}
