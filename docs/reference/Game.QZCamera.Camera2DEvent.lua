---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

--- Told the object concerned and a point: the world's x and y for drag starts and steps, the screen's, in pixels from the bottom left, for clicks and ends.
---@class Game.QZCamera.Camera2DEvent
---@field New fun(callback: fun(obj: Engine.SceneObject, posX: number, posY: number)): fun(obj: Engine.SceneObject, posX: number, posY: number) # Told the object concerned and a point: the world's x and y for drag starts and steps, the screen's, in pixels from the bottom left, for clicks and ends.
Game.QZCamera.Camera2DEvent = {}
