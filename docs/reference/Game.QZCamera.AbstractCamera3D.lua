---@meta
-- Generated from the bindings. Do not edit.

Game = Game or {}
Game.QZCamera = Game.QZCamera or {}

---@class Game.QZCamera.AbstractCamera3D : Engine.Component
---@field Camera Engine.Camera? # read-only
---@field UICamera Engine.Camera?
---@field addRange number
---@field backSpeed number
---@field enableGyro boolean
---@field enableTouchEffect boolean
---@field horizontalLock boolean
---@field isForward boolean
---@field mapLimit Engine.Vector4
---@field moveDecay number
---@field moveSpeed number
---@field taglock boolean
---@field verticalLock boolean
---@field zoomInLimit number
---@field zoomLock boolean
---@field zoomOffsetSpeed number
---@field zoomOutLimit number
---@field zoomRestrict number
---@field zoomSpeed number
---@field GetLimitedRange fun(self: Game.QZCamera.AbstractCamera3D, out_x: any, out_y: any, out_z: any, out_w: any): number, number, number, number
---@field MoveTo fun(self: Game.QZCamera.AbstractCamera3D, offsetX: number, offsetY: number)
---@field OnResetRotation fun(self: Game.QZCamera.AbstractCamera3D)
---@field SetMapLimit fun(self: Game.QZCamera.AbstractCamera3D, xLeft: number, xRight: number, yBot: number, yTop: number)
---@field StopTweenPosTo fun(self: Game.QZCamera.AbstractCamera3D)
---@field StopTweenSizeTo fun(self: Game.QZCamera.AbstractCamera3D)
---@field TweenPosTo fun(self: Game.QZCamera.AbstractCamera3D, pos: Engine.Vector3, duration: number)
---@field TweenSizeTo fun(self: Game.QZCamera.AbstractCamera3D, size: number, duration: number)
Game.QZCamera.AbstractCamera3D = {}
