---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

---@class Game.QZCamera.Camera2DEvent
---@field New fun(callback: fun(obj: Engine.SceneObject, posX: number, posY: number)): fun(obj: Engine.SceneObject, posX: number, posY: number)
Game.QZCamera.Camera2DEvent = {}
