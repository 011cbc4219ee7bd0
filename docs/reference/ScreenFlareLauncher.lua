---@meta
-- Generated from the bindings. Do not edit.
-- How to read a member's line: docs/scripting.md, "Reading the reference".

--- Registers the light on its object with a camera's ScreenLensFlare when it wakes. Disabling or destroying it does not take it off again: the camera's flare drops it on UtilTool.ClearScreenFlares, and meanwhile skips it while its object is gone or switched off itself (an inactive parent does not count), or its asset is nil. Without an asset at that time it is not registered, with an error line.
---@class ScreenFlareLauncher : Engine.Component
---@field asset ScreenFlareAsset? # The flare to draw; set it before the launcher registers. Nil unless set.
---@field directionalLight boolean # A sun at infinity, which shines along its object's forward axis; off unless set, for a light at its object's position. Read at every frame, as useLightIntensity is.
---@field layer integer # The layer, from 0 to 31, that the flare's meshes are drawn on, read at each frame; only the camera registered with draws them, and only when it sees that layer. 0 unless set; another number wraps around by 32, so that 32 counts as 0 and -1 as 31.
---@field lightSource Engine.Light? # The light on the same object, taken whenever the launcher is enabled, so that one set by the scripts holds until the next enable. While it is nil the object's light is looked up at each frame; with none, the colour is white and the intensity 1.
---@field mCamera Engine.Camera? # The camera to register with as it wakes; the main camera when nil, the default, and no registration when there is none either. A change after it woke registers nothing.
---@field useLightIntensity boolean # Multiplies the blocks' colour by the light's intensity; off unless set.
---@field AddToCamera fun(self: ScreenFlareLauncher, camera: Engine.Camera?) # Registers the light with the camera's ScreenLensFlare; each call adds it once more. Nothing for a missing camera, or one without a lens flare; without an asset it is an error.
ScreenFlareLauncher = {}
