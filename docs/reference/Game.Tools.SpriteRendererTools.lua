---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.Tools = Game.Tools or {}

--- Puts sprites from bundles on an object's sprite renderer. Paths are under assets/, such as "Space/Flares/FlareLine.png" or an atlas's "UI/Common.spriteatlas". A missing object is passed over.
---@class Game.Tools.SpriteRendererTools
---@field LoadAtlasSpriteAsync fun(go: Engine.SceneObject?, atlasPath: string?, spriteName: string?, onLoadedCallback: (fun())?, priority?: integer) # Loads the atlas without waiting, higher priorities first, gives its sprite of that name to the renderer, as LoadAtlasSpriteSync does, and calls back, also when the atlas cannot be loaded. Without a renderer, an error line and no call. Defaults: priority = 2.
---@field LoadAtlasSpriteSync fun(go: Engine.SceneObject?, atlasPath: string?, spriteName: string?) # Loads the atlas of that path now and gives its sprite of that name to the object's sprite renderer: no sprite when the atlas has none of that name or the name is nil; an atlas that cannot be loaded changes nothing, with an error line. Without a renderer, an error line.
---@field LoadSpriteAsync fun(go: Engine.SceneObject?, spritePath: string?, onLoadedCallback: (fun())?, priority?: integer) # Loads the sprite without waiting, higher priorities first, gives it to the renderer and calls back; one that cannot be loaded leaves the renderer without a sprite, with an error line, and still calls back, as it does when the object is gone by then. A sprite loaded already may call back within this call. Without a renderer, an error line and no call. Defaults: priority = 2.
---@field LoadSpriteSync fun(go: Engine.SceneObject?, spritePath: string?) # Loads the sprite of that path now and gives it to the object's sprite renderer; one that cannot be loaded, nil path included, leaves the renderer without a sprite, with an error line. Without a renderer, an error line.
---@field SetAlpha fun(go: Engine.SceneObject?, a: integer) # Sets the alpha of the object's sprite renderer, from 0 (clear) to 255 (opaque), and keeps its colour; nothing for a missing object, and an error line for one without a renderer. A number beyond 0 to 255 is kept as an alpha beyond 0 to 1, not clamped.
Game.Tools.SpriteRendererTools = {}
