---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.Tools = Game.Tools or {}

--- Puts sprites from bundles on an object's sprite renderer. A missing object is passed over.
---@class Game.Tools.SpriteRendererTools
---@field LoadAtlasSpriteAsync fun(go: Engine.SceneObject?, atlasPath: string?, spriteName: string?, onLoadedCallback: (fun())?, priority?: integer)
---@field LoadAtlasSpriteSync fun(go: Engine.SceneObject?, atlasPath: string?, spriteName: string?)
---@field LoadSpriteAsync fun(go: Engine.SceneObject?, spritePath: string?, onLoadedCallback: (fun())?, priority?: integer)
---@field LoadSpriteSync fun(go: Engine.SceneObject?, spritePath: string?)
---@field SetAlpha fun(go: Engine.SceneObject?, a: integer) # From 0 to 255.
Game.Tools.SpriteRendererTools = {}
