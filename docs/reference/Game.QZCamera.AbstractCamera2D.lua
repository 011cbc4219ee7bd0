---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

---@class Game.QZCamera.AbstractCamera2D : Engine.Component
---@field Camera Engine.Camera? # read-only
---@field SubCamera Engine.Camera?
---@field defaultPos Engine.Vector2
---@field defaultSize number
---@field enableTouchEffect boolean
---@field horizontalLock boolean
---@field mapExpand Engine.Vector4
---@field mapSize Engine.Vector2
---@field moveDecay number
---@field moveSpeed number
---@field pixelsPerUnit number
---@field position Engine.Vector3
---@field taglock boolean
---@field verticalLock boolean
---@field zoomInLimit number
---@field zoomLock boolean
---@field zoomOffsetSpeed number
---@field zoomOutLimit number
---@field zoomRestrict number
---@field zoomSpeed number
---@field MoveTo fun(self: Game.QZCamera.AbstractCamera2D, position: Engine.Vector3)
---@field RecoverDefalutSize fun(self: Game.QZCamera.AbstractCamera2D)
---@field SetMapSize fun(self: Game.QZCamera.AbstractCamera2D, x: number, y: number)
---@field SetmapExpand fun(self: Game.QZCamera.AbstractCamera2D, xLeft: number, xRight: number, yBot: number, yTop: number)
---@field Shake fun(self: Game.QZCamera.AbstractCamera2D, strength: number, rate: number, time: number)
---@field TweenAllBack fun(self: Game.QZCamera.AbstractCamera2D)
---@field TweenPosBy fun(self: Game.QZCamera.AbstractCamera2D, offset: Engine.Vector3, duration: number)
---@field TweenPosTo fun(self: Game.QZCamera.AbstractCamera2D, pos: Engine.Vector3, duration: number)
---@field TweenPosToInBound fun(self: Game.QZCamera.AbstractCamera2D, pos: Engine.Vector3, duration: number)
---@field TweenPosToInBoundAtSpeed fun(self: Game.QZCamera.AbstractCamera2D, pos: Engine.Vector3, speed: number): number
---@field TweenSizeBack fun(self: Game.QZCamera.AbstractCamera2D)
---@field TweenSizeTo fun(self: Game.QZCamera.AbstractCamera2D, size: number, duration: number)
---@field TweenStop fun(self: Game.QZCamera.AbstractCamera2D)
Game.QZCamera.AbstractCamera2D = {}
