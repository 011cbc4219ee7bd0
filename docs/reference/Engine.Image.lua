---@meta
-- Generated from the bindings. Do not edit.

Engine = Engine or {}

---@class Engine.Image : Engine.Graphic
---@field alphaHitThreshold number
---@field fillAmount number
---@field fillMethod Engine.FillMethod
---@field fillReversed boolean
---@field fillStartAngle number
---@field kind Engine.ImageKind
---@field nativeSize Engine.Vector2 # read-only
---@field overrideSprite Engine.Sprite?
---@field preserveAspect boolean
---@field sprite Engine.Sprite?
---@field spriteIsMissing boolean
---@field DOBlendableColorEx fun(self: Engine.Image, r: number, g: number, b: number, a: number, duration: number): Engine.Tween
---@field DOColorEx fun(self: Engine.Image, r: number, g: number, b: number, a: number, duration: number): Engine.Tween
---@field IsGray fun(self: Engine.Image): boolean
---@field IsRaycastLocationValidEx fun(self: Engine.Image, xScreen: number, yScreen: number, eventCamera: Engine.Camera?): boolean
---@field SetGray fun(self: Engine.Image, isGray: boolean)
---@field SetNativeSize fun(self: Engine.Image)
Engine.Image = {}
