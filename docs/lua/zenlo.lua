---@meta
-- Annotations of the script API for the Lua language server, generated from the binding configuration; do not edit.
-- Regenerate: ZENLO_UPDATE_API_DOCS=1 dotnet test tests/Zenlo.Tests --filter ApiReference

---@class CS
---@field QVFramework CS.QVFramework
---@field System CS.System
---@field Zenlo CS.Zenlo
CS = {}

---@class CS.QVFramework
---@field AavtarCombine CS.QVFramework.AavtarCombine
---@field AttachRendererPart_Int32 CS.QVFramework.AttachRendererPart_Int32
---@field AvatarMaterialUtils CS.QVFramework.AvatarMaterialUtils
---@field AvatarUtils CS.QVFramework.AvatarUtils
---@field Avatar_Int32 CS.QVFramework.Avatar_Int32
---@field BasicAvatarBuilder_Int32 CS.QVFramework.BasicAvatarBuilder_Int32
---@field BasicAvatarRule_Int32 CS.QVFramework.BasicAvatarRule_Int32
---@field BasicAvatar_Int32 CS.QVFramework.BasicAvatar_Int32
---@field BasicPartManager_Int32 CS.QVFramework.BasicPartManager_Int32
---@field BasicSkeleton CS.QVFramework.BasicSkeleton
---@field BlendShapeEffect CS.QVFramework.BlendShapeEffect
---@field DelegateLifeCycle_Int32 CS.QVFramework.DelegateLifeCycle_Int32
---@field MaterialColorArg CS.QVFramework.MaterialColorArg
---@field MaterialEffect CS.QVFramework.MaterialEffect
---@field MaterialFloatArg CS.QVFramework.MaterialFloatArg
---@field MaterialItem CS.QVFramework.MaterialItem
---@field MaterialTextureArgs CS.QVFramework.MaterialTextureArgs
---@field MaterialVectorArg CS.QVFramework.MaterialVectorArg
---@field MultiMaterialEffect CS.QVFramework.MultiMaterialEffect
---@field MultiSkinnedMeshRendererPart_Int32 CS.QVFramework.MultiSkinnedMeshRendererPart_Int32
---@field SkinnedMeshRendererPart_Int32 CS.QVFramework.SkinnedMeshRendererPart_Int32

---@class CS.System
---@field Array CS.System.Array
---@field Collections CS.System.Collections
---@field DateTime CS.System.DateTime
---@field DateTimeKind CS.System.DateTimeKind
---@field TimeSpan CS.System.TimeSpan
---@field Uri CS.System.Uri

---@class CS.System.Collections
---@field Generic CS.System.Collections.Generic

---@class CS.System.Collections.Generic
---@field Dictionary_String_String CS.System.Collections.Generic.Dictionary_String_String
---@field List_GameObject CS.System.Collections.Generic.List_GameObject
---@field List_OptionData CS.System.Collections.Generic.List_OptionData
---@field List_RaycastResult CS.System.Collections.Generic.List_RaycastResult
---@field List_String CS.System.Collections.Generic.List_String

---@class CS.Zenlo
---@field AndroidPlatform CS.Zenlo.AndroidPlatform
---@field AnimLayer CS.Zenlo.AnimLayer
---@field AnimationControl CS.Zenlo.AnimationControl
---@field Assets CS.Zenlo.Assets
---@field AtlasAsset CS.Zenlo.AtlasAsset
---@field AudioManager CS.Zenlo.AudioManager
---@field BodyData CS.Zenlo.BodyData
---@field ButtonEffect CS.Zenlo.ButtonEffect
---@field CSLuaBridge CS.Zenlo.CSLuaBridge
---@field CSLuaEnvComponent CS.Zenlo.CSLuaEnvComponent
---@field CamTrackStorage CS.Zenlo.CamTrackStorage
---@field CamTrackTool CS.Zenlo.CamTrackTool
---@field CamType CS.Zenlo.CamType
---@field CameraBlur CS.Zenlo.CameraBlur
---@field CameraControl CS.Zenlo.CameraControl
---@field CameraLookAtPlayer CS.Zenlo.CameraLookAtPlayer
---@field CameraSwitcher CS.Zenlo.CameraSwitcher
---@field Common CS.Zenlo.Common
---@field Console CS.Zenlo.Console
---@field CrossFadeSoundParam CS.Zenlo.CrossFadeSoundParam
---@field DebugPlatform CS.Zenlo.DebugPlatform
---@field DemoTest CS.Zenlo.DemoTest
---@field Disposable CS.Zenlo.Disposable
---@field DontGoThroughtThings CS.Zenlo.DontGoThroughtThings
---@field DownAndUpState CS.Zenlo.DownAndUpState
---@field Ease CS.Zenlo.Ease
---@field EffectController CS.Zenlo.EffectController
---@field Engine CS.Zenlo.Engine
---@field EnhancedList CS.Zenlo.EnhancedList
---@field EventTriggerListener CS.Zenlo.EventTriggerListener
---@field ExtensionMethod CS.Zenlo.ExtensionMethod
---@field FaceAnimation CS.Zenlo.FaceAnimation
---@field FaceAnimationSingleTest CS.Zenlo.FaceAnimationSingleTest
---@field FaceData CS.Zenlo.FaceData
---@field FakeSocket CS.Zenlo.FakeSocket
---@field FileHelper CS.Zenlo.FileHelper
---@field FixShaderMiss CS.Zenlo.FixShaderMiss
---@field FocusBillboard CS.Zenlo.FocusBillboard
---@field FrameTask CS.Zenlo.FrameTask
---@field GameManager CS.Zenlo.GameManager
---@field GameObjectExt CS.Zenlo.GameObjectExt
---@field GameObjectLuaCompExt CS.Zenlo.GameObjectLuaCompExt
---@field GameObjectPool CS.Zenlo.GameObjectPool
---@field GarbageCollector CS.Zenlo.GarbageCollector
---@field GetCamToWorldMatrix CS.Zenlo.GetCamToWorldMatrix
---@field GfxControl CS.Zenlo.GfxControl
---@field Gradient CS.Zenlo.Gradient
---@field Gradient2 CS.Zenlo.Gradient2
---@field GridHasTask CS.Zenlo.GridHasTask
---@field GuideHighlightMask CS.Zenlo.GuideHighlightMask
---@field GuidePostEvent CS.Zenlo.GuidePostEvent
---@field HttpHelper CS.Zenlo.HttpHelper
---@field HttpResponse CS.Zenlo.HttpResponse
---@field ImageShineCommon CS.Zenlo.ImageShineCommon
---@field IngameConsole CS.Zenlo.IngameConsole
---@field InvisibleMode CS.Zenlo.InvisibleMode
---@field IosPlatform CS.Zenlo.IosPlatform
---@field JSON CS.Zenlo.JSON
---@field JsonArray CS.Zenlo.JsonArray
---@field JsonObject CS.Zenlo.JsonObject
---@field LoopType CS.Zenlo.LoopType
---@field LowerEndControl CS.Zenlo.LowerEndControl
---@field LuaBehaviour CS.Zenlo.LuaBehaviour
---@field LuaTexture CS.Zenlo.LuaTexture
---@field MaskMode CS.Zenlo.MaskMode
---@field NeedLockObject CS.Zenlo.NeedLockObject
---@field ObjectCache CS.Zenlo.ObjectCache
---@field PageView CS.Zenlo.PageView
---@field Particle2D CS.Zenlo.Particle2D
---@field Particle2DConfig CS.Zenlo.Particle2DConfig
---@field Particle2DSystem CS.Zenlo.Particle2DSystem
---@field Particle2DTexture CS.Zenlo.Particle2DTexture
---@field Particle2DUGUI CS.Zenlo.Particle2DUGUI
---@field PathMode CS.Zenlo.PathMode
---@field PathType CS.Zenlo.PathType
---@field PexConfig CS.Zenlo.PexConfig
---@field PhysicsCustom CS.Zenlo.PhysicsCustom
---@field PlatformBase CS.Zenlo.PlatformBase
---@field PlatformResponse CS.Zenlo.PlatformResponse
---@field PlistConfig CS.Zenlo.PlistConfig
---@field PrefabHolder CS.Zenlo.PrefabHolder
---@field PrefabsLoader CS.Zenlo.PrefabsLoader
---@field QVShaderUtils CS.Zenlo.QVShaderUtils
---@field ReadOnlyDictionary_String_String CS.Zenlo.ReadOnlyDictionary_String_String
---@field RotateMode CS.Zenlo.RotateMode
---@field ScaledAnimationCurve CS.Zenlo.ScaledAnimationCurve
---@field SceneHelper CS.Zenlo.SceneHelper
---@field Scheduler CS.Zenlo.Scheduler
---@field ScrollList CS.Zenlo.ScrollList
---@field ScrollListDriver CS.Zenlo.ScrollListDriver
---@field ScrollListItem CS.Zenlo.ScrollListItem
---@field Sequence CS.Zenlo.Sequence
---@field SetFlowTexMaterial CS.Zenlo.SetFlowTexMaterial
---@field Sex CS.Zenlo.Sex
---@field SocketClient CS.Zenlo.SocketClient
---@field SpineUtils CS.Zenlo.SpineUtils
---@field SpriteAnimation CS.Zenlo.SpriteAnimation
---@field SwingBone CS.Zenlo.SwingBone
---@field TimeHelper CS.Zenlo.TimeHelper
---@field TimeSys CS.Zenlo.TimeSys
---@field TimeType CS.Zenlo.TimeType
---@field TimerTask CS.Zenlo.TimerTask
---@field TransformDriver CS.Zenlo.TransformDriver
---@field Tween CS.Zenlo.Tween
---@field Tweener CS.Zenlo.Tweener
---@field UGUISpriteAnimation CS.Zenlo.UGUISpriteAnimation
---@field UIAtlas CS.Zenlo.UIAtlas
---@field UIButtonScale CS.Zenlo.UIButtonScale
---@field UICanHideInputField CS.Zenlo.UICanHideInputField
---@field UICollisionListener CS.Zenlo.UICollisionListener
---@field UIComponentCollection CS.Zenlo.UIComponentCollection
---@field UIComponentGroup CS.Zenlo.UIComponentGroup
---@field UIContext CS.Zenlo.UIContext
---@field UIDebugLogin CS.Zenlo.UIDebugLogin
---@field UIDrap CS.Zenlo.UIDrap
---@field UIEventListener CS.Zenlo.UIEventListener
---@field UIExtent CS.Zenlo.UIExtent
---@field UIGameContentView CS.Zenlo.UIGameContentView
---@field UIImage CS.Zenlo.UIImage
---@field UILongClickButton CS.Zenlo.UILongClickButton
---@field UIMode CS.Zenlo.UIMode
---@field UIRect CS.Zenlo.UIRect
---@field UIRecycledContainer CS.Zenlo.UIRecycledContainer
---@field UIScriptableView CS.Zenlo.UIScriptableView
---@field UIScroller CS.Zenlo.UIScroller
---@field UISound CS.Zenlo.UISound
---@field UIStyle CS.Zenlo.UIStyle
---@field UITableView CS.Zenlo.UITableView
---@field UITableViewCell CS.Zenlo.UITableViewCell
---@field UITableViewCellTrigger CS.Zenlo.UITableViewCellTrigger
---@field UITableViewRecycledContainer CS.Zenlo.UITableViewRecycledContainer
---@field UIToggleButton CS.Zenlo.UIToggleButton
---@field UITyperText CS.Zenlo.UITyperText
---@field UIUtils CS.Zenlo.UIUtils
---@field UIView CS.Zenlo.UIView
---@field UIViewCloseAnimation CS.Zenlo.UIViewCloseAnimation
---@field UIViewOpenAnimation CS.Zenlo.UIViewOpenAnimation
---@field UIViewRoot CS.Zenlo.UIViewRoot
---@field UIViewSettings CS.Zenlo.UIViewSettings
---@field UIViewStack CS.Zenlo.UIViewStack
---@field UpdateType CS.Zenlo.UpdateType
---@field VertIndexAsUV1 CS.Zenlo.VertIndexAsUV1
---@field WavUtility CS.Zenlo.WavUtility
---@field ZenloHelper CS.Zenlo.ZenloHelper
---@field ZenloTween CS.Zenlo.ZenloTween
---@field ZenloTweenAnimation CS.Zenlo.ZenloTweenAnimation

---@class CS.Zenlo.Engine
---@field Animation CS.Zenlo.Engine.Animation
---@field AnimationClip CS.Zenlo.Engine.AnimationClip
---@field AnimationCurve CS.Zenlo.Engine.AnimationCurve
---@field AnimationEvent CS.Zenlo.Engine.AnimationEvent
---@field AnimationState CS.Zenlo.Engine.AnimationState
---@field Animator CS.Zenlo.Engine.Animator
---@field AnimatorController CS.Zenlo.Engine.AnimatorController
---@field AnimatorStateInfo CS.Zenlo.Engine.AnimatorStateInfo
---@field AnimatorUpdateMode CS.Zenlo.Engine.AnimatorUpdateMode
---@field Application CS.Zenlo.Engine.Application
---@field AssetBundle CS.Zenlo.Engine.AssetBundle
---@field AssetBundleCreateRequest CS.Zenlo.Engine.AssetBundleCreateRequest
---@field AssetBundleRequest CS.Zenlo.Engine.AssetBundleRequest
---@field AsyncOperation CS.Zenlo.Engine.AsyncOperation
---@field AudioClip CS.Zenlo.Engine.AudioClip
---@field AudioClipLoadType CS.Zenlo.Engine.AudioClipLoadType
---@field AudioDataLoadState CS.Zenlo.Engine.AudioDataLoadState
---@field AudioListener CS.Zenlo.Engine.AudioListener
---@field AudioSource CS.Zenlo.Engine.AudioSource
---@field Behaviour CS.Zenlo.Engine.Behaviour
---@field Bounds CS.Zenlo.Engine.Bounds
---@field BoxCollider CS.Zenlo.Engine.BoxCollider
---@field BoxCollider2D CS.Zenlo.Engine.BoxCollider2D
---@field Camera CS.Zenlo.Engine.Camera
---@field CameraClearFlags CS.Zenlo.Engine.CameraClearFlags
---@field Cameras CS.Zenlo.Engine.Cameras
---@field CapsuleCollider CS.Zenlo.Engine.CapsuleCollider
---@field CircleCollider2D CS.Zenlo.Engine.CircleCollider2D
---@field Collider CS.Zenlo.Engine.Collider
---@field Collider2D CS.Zenlo.Engine.Collider2D
---@field Collision CS.Zenlo.Engine.Collision
---@field Collision2D CS.Zenlo.Engine.Collision2D
---@field Color CS.Zenlo.Engine.Color
---@field Color32 CS.Zenlo.Engine.Color32
---@field Component CS.Zenlo.Engine.Component
---@field ContactPoint CS.Zenlo.Engine.ContactPoint
---@field ContactPoint2D CS.Zenlo.Engine.ContactPoint2D
---@field Coroutine CS.Zenlo.Engine.Coroutine
---@field CurveKey CS.Zenlo.Engine.CurveKey
---@field DownloadHandler CS.Zenlo.Engine.DownloadHandler
---@field DownloadHandlerBuffer CS.Zenlo.Engine.DownloadHandlerBuffer
---@field DownloadHandlerFile CS.Zenlo.Engine.DownloadHandlerFile
---@field EngineObject CS.Zenlo.Engine.EngineObject
---@field ForceMode CS.Zenlo.Engine.ForceMode
---@field ForceMode2D CS.Zenlo.Engine.ForceMode2D
---@field GameObject CS.Zenlo.Engine.GameObject
---@field Gradient CS.Zenlo.Engine.Gradient
---@field GradientAlphaKey CS.Zenlo.Engine.GradientAlphaKey
---@field GradientColorKey CS.Zenlo.Engine.GradientColorKey
---@field Input CS.Zenlo.Engine.Input
---@field KeyCode CS.Zenlo.Engine.KeyCode
---@field KeyedCurve CS.Zenlo.Engine.KeyedCurve
---@field Keyframe CS.Zenlo.Engine.Keyframe
---@field Light CS.Zenlo.Engine.Light
---@field LightType CS.Zenlo.Engine.LightType
---@field LoadSceneMode CS.Zenlo.Engine.LoadSceneMode
---@field Log CS.Zenlo.Engine.Log
---@field LogType CS.Zenlo.Engine.LogType
---@field Material CS.Zenlo.Engine.Material
---@field Mathf CS.Zenlo.Engine.Mathf
---@field Matrix4x4 CS.Zenlo.Engine.Matrix4x4
---@field Mesh CS.Zenlo.Engine.Mesh
---@field MeshFilter CS.Zenlo.Engine.MeshFilter
---@field MeshRenderer CS.Zenlo.Engine.MeshRenderer
---@field ParticleBurst CS.Zenlo.Engine.ParticleBurst
---@field ParticleColorRange CS.Zenlo.Engine.ParticleColorRange
---@field ParticleRange CS.Zenlo.Engine.ParticleRange
---@field ParticleShape CS.Zenlo.Engine.ParticleShape
---@field ParticleSystem CS.Zenlo.Engine.ParticleSystem
---@field ParticleSystemRenderer CS.Zenlo.Engine.ParticleSystemRenderer
---@field Physics CS.Zenlo.Engine.Physics
---@field Physics2D CS.Zenlo.Engine.Physics2D
---@field PostProcessLayer CS.Zenlo.Engine.PostProcessLayer
---@field PostProcessVolume CS.Zenlo.Engine.PostProcessVolume
---@field Quaternion CS.Zenlo.Engine.Quaternion
---@field QueryTriggerInteraction CS.Zenlo.Engine.QueryTriggerInteraction
---@field Ray CS.Zenlo.Engine.Ray
---@field RaycastHit CS.Zenlo.Engine.RaycastHit
---@field RaycastHit2D CS.Zenlo.Engine.RaycastHit2D
---@field Rect CS.Zenlo.Engine.Rect
---@field RectTransform CS.Zenlo.Engine.RectTransform
---@field Renderer CS.Zenlo.Engine.Renderer
---@field ResourceRequest CS.Zenlo.Engine.ResourceRequest
---@field Resources CS.Zenlo.Engine.Resources
---@field Rigidbody CS.Zenlo.Engine.Rigidbody
---@field Rigidbody2D CS.Zenlo.Engine.Rigidbody2D
---@field RigidbodyType2D CS.Zenlo.Engine.RigidbodyType2D
---@field RuntimeAnimatorController CS.Zenlo.Engine.RuntimeAnimatorController
---@field RuntimePlatform CS.Zenlo.Engine.RuntimePlatform
---@field Scene CS.Zenlo.Engine.Scene
---@field SceneManager CS.Zenlo.Engine.SceneManager
---@field Screen CS.Zenlo.Engine.Screen
---@field Shader CS.Zenlo.Engine.Shader
---@field SkeletonDataAsset CS.Zenlo.Engine.SkeletonDataAsset
---@field SkinnedMeshRenderer CS.Zenlo.Engine.SkinnedMeshRenderer
---@field Space CS.Zenlo.Engine.Space
---@field SphereCollider CS.Zenlo.Engine.SphereCollider
---@field SpineAtlasAsset CS.Zenlo.Engine.SpineAtlasAsset
---@field Sprite CS.Zenlo.Engine.Sprite
---@field SpriteRenderer CS.Zenlo.Engine.SpriteRenderer
---@field TextAsset CS.Zenlo.Engine.TextAsset
---@field Texture CS.Zenlo.Engine.Texture
---@field Texture2D CS.Zenlo.Engine.Texture2D
---@field Time CS.Zenlo.Engine.Time
---@field Touch CS.Zenlo.Engine.Touch
---@field TouchPhase CS.Zenlo.Engine.TouchPhase
---@field TrailRenderer CS.Zenlo.Engine.TrailRenderer
---@field Transform CS.Zenlo.Engine.Transform
---@field Tweening CS.Zenlo.Engine.Tweening
---@field UI CS.Zenlo.Engine.UI
---@field UploadHandler CS.Zenlo.Engine.UploadHandler
---@field UploadHandlerRaw CS.Zenlo.Engine.UploadHandlerRaw
---@field Vector2 CS.Zenlo.Engine.Vector2
---@field Vector3 CS.Zenlo.Engine.Vector3
---@field Vector4 CS.Zenlo.Engine.Vector4
---@field WaitForEndOfFrame CS.Zenlo.Engine.WaitForEndOfFrame
---@field WaitForSeconds CS.Zenlo.Engine.WaitForSeconds
---@field WaitForSecondsRealtime CS.Zenlo.Engine.WaitForSecondsRealtime
---@field WebForm CS.Zenlo.Engine.WebForm
---@field WebRequest CS.Zenlo.Engine.WebRequest
---@field WebRequestAsyncOperation CS.Zenlo.Engine.WebRequestAsyncOperation
---@field WebRequestResult CS.Zenlo.Engine.WebRequestResult
---@field WrapMode CS.Zenlo.Engine.WrapMode

---@class CS.Zenlo.Engine.Cameras
---@field CameraBlendDefinition CS.Zenlo.Engine.Cameras.CameraBlendDefinition
---@field CameraBlendStyle CS.Zenlo.Engine.Cameras.CameraBlendStyle
---@field CameraBrain CS.Zenlo.Engine.Cameras.CameraBrain
---@field CameraComposer CS.Zenlo.Engine.Cameras.CameraComposer
---@field CameraState CS.Zenlo.Engine.Cameras.CameraState
---@field VirtualCamera CS.Zenlo.Engine.Cameras.VirtualCamera

---@class CS.Zenlo.Engine.Tweening
---@field CameraTweenExtensions CS.Zenlo.Engine.Tweening.CameraTweenExtensions
---@field Ease CS.Zenlo.Engine.Tweening.Ease
---@field LoopType CS.Zenlo.Engine.Tweening.LoopType
---@field PathMode CS.Zenlo.Engine.Tweening.PathMode
---@field PathType CS.Zenlo.Engine.Tweening.PathType
---@field RectTransformTweenExtensions CS.Zenlo.Engine.Tweening.RectTransformTweenExtensions
---@field RotateMode CS.Zenlo.Engine.Tweening.RotateMode
---@field Sequence CS.Zenlo.Engine.Tweening.Sequence
---@field TransformTweenExtensions CS.Zenlo.Engine.Tweening.TransformTweenExtensions
---@field Tween CS.Zenlo.Engine.Tweening.Tween
---@field TweenAnimation CS.Zenlo.Engine.Tweening.TweenAnimation
---@field TweenAnimationType CS.Zenlo.Engine.Tweening.TweenAnimationType
---@field TweenEngine CS.Zenlo.Engine.Tweening.TweenEngine
---@field TweenSettingsExtensions CS.Zenlo.Engine.Tweening.TweenSettingsExtensions
---@field Tweener CS.Zenlo.Engine.Tweening.Tweener
---@field UpdateType CS.Zenlo.Engine.Tweening.UpdateType

---@class CS.Zenlo.Engine.UI
---@field BaseEventData CS.Zenlo.Engine.UI.BaseEventData
---@field BaseInputModule CS.Zenlo.Engine.UI.BaseInputModule
---@field BaseRaycaster CS.Zenlo.Engine.UI.BaseRaycaster
---@field Button CS.Zenlo.Engine.UI.Button
---@field Canvas CS.Zenlo.Engine.UI.Canvas
---@field CanvasGroup CS.Zenlo.Engine.UI.CanvasGroup
---@field CanvasRenderer CS.Zenlo.Engine.UI.CanvasRenderer
---@field CanvasScaler CS.Zenlo.Engine.UI.CanvasScaler
---@field ColorBlock CS.Zenlo.Engine.UI.ColorBlock
---@field ContentSizeFitter CS.Zenlo.Engine.UI.ContentSizeFitter
---@field DefaultControls CS.Zenlo.Engine.UI.DefaultControls
---@field Dropdown CS.Zenlo.Engine.UI.Dropdown
---@field EventSystem CS.Zenlo.Engine.UI.EventSystem
---@field EventTrigger CS.Zenlo.Engine.UI.EventTrigger
---@field EventTriggerType CS.Zenlo.Engine.UI.EventTriggerType
---@field Font CS.Zenlo.Engine.UI.Font
---@field FontStyle CS.Zenlo.Engine.UI.FontStyle
---@field Graphic CS.Zenlo.Engine.UI.Graphic
---@field GraphicRaycaster CS.Zenlo.Engine.UI.GraphicRaycaster
---@field GridLayoutGroup CS.Zenlo.Engine.UI.GridLayoutGroup
---@field HorizontalLayoutGroup CS.Zenlo.Engine.UI.HorizontalLayoutGroup
---@field HorizontalOrVerticalLayoutGroup CS.Zenlo.Engine.UI.HorizontalOrVerticalLayoutGroup
---@field HorizontalWrapMode CS.Zenlo.Engine.UI.HorizontalWrapMode
---@field Image CS.Zenlo.Engine.UI.Image
---@field InputField CS.Zenlo.Engine.UI.InputField
---@field LayoutElement CS.Zenlo.Engine.UI.LayoutElement
---@field LayoutGroup CS.Zenlo.Engine.UI.LayoutGroup
---@field LayoutRebuilder CS.Zenlo.Engine.UI.LayoutRebuilder
---@field LayoutUtility CS.Zenlo.Engine.UI.LayoutUtility
---@field Mask CS.Zenlo.Engine.UI.Mask
---@field MaskableGraphic CS.Zenlo.Engine.UI.MaskableGraphic
---@field Navigation CS.Zenlo.Engine.UI.Navigation
---@field PointerEventData CS.Zenlo.Engine.UI.PointerEventData
---@field PointerInputModule CS.Zenlo.Engine.UI.PointerInputModule
---@field RawImage CS.Zenlo.Engine.UI.RawImage
---@field RaycastResult CS.Zenlo.Engine.UI.RaycastResult
---@field RectMask2D CS.Zenlo.Engine.UI.RectMask2D
---@field RectOffset CS.Zenlo.Engine.UI.RectOffset
---@field RectTransformUtility CS.Zenlo.Engine.UI.RectTransformUtility
---@field RecyclingCellView CS.Zenlo.Engine.UI.RecyclingCellView
---@field RecyclingScroller CS.Zenlo.Engine.UI.RecyclingScroller
---@field RenderMode CS.Zenlo.Engine.UI.RenderMode
---@field ScrollRect CS.Zenlo.Engine.UI.ScrollRect
---@field Scrollbar CS.Zenlo.Engine.UI.Scrollbar
---@field Selectable CS.Zenlo.Engine.UI.Selectable
---@field Slider CS.Zenlo.Engine.UI.Slider
---@field SpriteState CS.Zenlo.Engine.UI.SpriteState
---@field Text CS.Zenlo.Engine.UI.Text
---@field TextAnchor CS.Zenlo.Engine.UI.TextAnchor
---@field Toggle CS.Zenlo.Engine.UI.Toggle
---@field ToggleGroup CS.Zenlo.Engine.UI.ToggleGroup
---@field UIBehaviour CS.Zenlo.Engine.UI.UIBehaviour
---@field UIEvent CS.Zenlo.Engine.UI.UIEvent
---@field UIEvent_Boolean CS.Zenlo.Engine.UI.UIEvent_Boolean
---@field UIEvent_Int32 CS.Zenlo.Engine.UI.UIEvent_Int32
---@field UIEvent_Single CS.Zenlo.Engine.UI.UIEvent_Single
---@field UIEvent_String CS.Zenlo.Engine.UI.UIEvent_String
---@field UIEvent_Vector2 CS.Zenlo.Engine.UI.UIEvent_Vector2
---@field UIObjects CS.Zenlo.Engine.UI.UIObjects
---@field VerticalLayoutGroup CS.Zenlo.Engine.UI.VerticalLayoutGroup
---@field VerticalWrapMode CS.Zenlo.Engine.UI.VerticalWrapMode

--- On an avatar template: when the copy is made, every child except the skeleton root and "LookAt" becomes a part (types 0, 1, 2 … in child order) bound to the template's own skeleton.
---@class CS.QVFramework.AavtarCombine: CS.Zenlo.Engine.Behaviour
---@field skeleton CS.Zenlo.Engine.Transform The root bone of the skeleton, set on the template.
---@field avatar CS.QVFramework.BasicAvatar_Int32 The avatar made from the children.
---@overload fun(): CS.QVFramework.AavtarCombine
local T_QVFramework_AavtarCombine = {}

--- A rigid part hung under a named bone of the skeleton.
---@class CS.QVFramework.AttachRendererPart_Int32
---@field Config integer
---@overload fun(config: integer, go: CS.Zenlo.Engine.GameObject, attachPath: string): CS.QVFramework.AttachRendererPart_Int32
---@overload fun(config: integer, transform: CS.Zenlo.Engine.Transform, attachPath: string): CS.QVFramework.AttachRendererPart_Int32
local T_QVFramework_AttachRendererPart_Int32 = {}

---@param avatar userdata
function T_QVFramework_AttachRendererPart_Int32:Apply(avatar) end

function T_QVFramework_AttachRendererPart_Int32:Destroy() end

--- Sets one property on every material of a list; a missing list does nothing.
---@class CS.QVFramework.AvatarMaterialUtils
local T_QVFramework_AvatarMaterialUtils = {}

---@param materials CS.Zenlo.Engine.Material[]
---@param propertyID integer
---@param vector CS.Zenlo.Engine.Vector4
function T_QVFramework_AvatarMaterialUtils.SetVector(materials, propertyID, vector) end

---@param materials CS.Zenlo.Engine.Material[]
---@param propertyID integer
---@param f number
function T_QVFramework_AvatarMaterialUtils.SetFloat(materials, propertyID, f) end

---@param materials CS.Zenlo.Engine.Material[]
---@param propertyID integer
---@param c CS.Zenlo.Engine.Color
function T_QVFramework_AvatarMaterialUtils.SetColor(materials, propertyID, c) end

--- Bone-name maps and direct rebinding of skinned meshes to a bone hierarchy.
---@class CS.QVFramework.AvatarUtils
---@field FlattenStrategy CS.QVFramework.AvatarUtils.FlattenStrategy
local T_QVFramework_AvatarUtils = {}

--- Enters transform and its descendants, depth first, into the name map.
---@param transform CS.Zenlo.Engine.Transform
---@param childName2Transforms table<string, CS.Zenlo.Engine.Transform>
---@param flattenStrategy integer
function T_QVFramework_AvatarUtils.Flatten(transform, childName2Transforms, flattenStrategy) end

--- The node under skeleton (itself included) named like bone, first match depth first.
---@param bone CS.Zenlo.Engine.Transform
---@param skeleton CS.Zenlo.Engine.Transform
---@return CS.Zenlo.Engine.Transform
function T_QVFramework_AvatarUtils.Find(bone, skeleton) end

--- Rebinds every mesh to the bones of skeletonTransform by name.
---@param skeletonTransform CS.Zenlo.Engine.Transform
---@param skinnedMeshRenderers CS.Zenlo.Engine.SkinnedMeshRenderer[]
function T_QVFramework_AvatarUtils.BindBone(skeletonTransform, skinnedMeshRenderers) end

--- What to do when two bones of a skeleton share a name.
---@class CS.QVFramework.AvatarUtils.FlattenStrategy
---@field DoNotCheck integer
---@field LogErrorWhileSameBone integer
---@field OverrideWhileSameBone integer
---@field DoNothingWhileSameBone integer
---@field ThrowExceptionWhileSameBone integer
local T_QVFramework_AvatarUtils_FlattenStrategy = {}

--- Wraps an avatar with a rule (parts that mute others) and a life cycle that hears of every change.
---@class CS.QVFramework.Avatar_Int32
---@overload fun(avatar: CS.QVFramework.BasicAvatar_Int32, avatarRule: userdata, avatarLifeCycle: userdata): CS.QVFramework.Avatar_Int32
local T_QVFramework_Avatar_Int32 = {}

---@param partType integer
---@param part userdata
function T_QVFramework_Avatar_Int32:AddPart(partType, part) end

---@param partType integer
---@return userdata
function T_QVFramework_Avatar_Int32:RemovePart(partType) end

---@param skeleton userdata
function T_QVFramework_Avatar_Int32:SetSkeleton(skeleton) end

---@param partType integer
---@return userdata
function T_QVFramework_Avatar_Int32:GetPart(partType) end

---@return userdata
function T_QVFramework_Avatar_Int32:GetSkeleton() end

---@return CS.Zenlo.Engine.GameObject
function T_QVFramework_Avatar_Int32:GetGameObject() end

---@return CS.Zenlo.Engine.Transform
function T_QVFramework_Avatar_Int32:GetTransform() end

---@return integer
function T_QVFramework_Avatar_Int32:GetAvatarId() end

function T_QVFramework_Avatar_Int32:ApplyChange() end

function T_QVFramework_Avatar_Int32:Destroy() end

---@return userdata
function T_QVFramework_Avatar_Int32:GetEnumerator() end

--- Builds a BasicAvatar_1 step by step.
---@class CS.QVFramework.BasicAvatarBuilder_Int32
---@overload fun(): CS.QVFramework.BasicAvatarBuilder_Int32
local T_QVFramework_BasicAvatarBuilder_Int32 = {}

---@param partManager userdata
---@return CS.QVFramework.BasicAvatarBuilder_Int32
function T_QVFramework_BasicAvatarBuilder_Int32:SetPartManage(partManager) end

---@param parent CS.Zenlo.Engine.Transform
---@return CS.QVFramework.BasicAvatarBuilder_Int32
function T_QVFramework_BasicAvatarBuilder_Int32:SetParent(parent) end

---@param name string
---@return CS.QVFramework.BasicAvatarBuilder_Int32
function T_QVFramework_BasicAvatarBuilder_Int32:SetName(name) end

---@return CS.QVFramework.BasicAvatar_Int32
function T_QVFramework_BasicAvatarBuilder_Int32:Build() end

--- A table of which part types each part type mutes.
---@class CS.QVFramework.BasicAvatarRule_Int32
---@overload fun(): CS.QVFramework.BasicAvatarRule_Int32
local T_QVFramework_BasicAvatarRule_Int32 = {}

--- Records the types part mutes; a second record for the same type fails as a duplicate key.
---@param part integer
---@param muteParts integer[]
---@return CS.QVFramework.BasicAvatarRule_Int32
function T_QVFramework_BasicAvatarRule_Int32:AddMute(part, muteParts) end

---@param partType integer
---@param part userdata
---@return integer[]
function T_QVFramework_BasicAvatarRule_Int32:GetMuteParts(partType, part) end

--- An avatar with its own scene object, a part manager and a skeleton; parts bind when BasicAvatar_1.ApplyChange runs after a change.
---@class CS.QVFramework.BasicAvatar_Int32
---@overload fun(partManager?: userdata, parent?: CS.Zenlo.Engine.Transform, name?: string): CS.QVFramework.BasicAvatar_Int32
local T_QVFramework_BasicAvatar_Int32 = {}

---@param skeleton userdata
function T_QVFramework_BasicAvatar_Int32:SetSkeleton(skeleton) end

---@return userdata
function T_QVFramework_BasicAvatar_Int32:GetSkeleton() end

---@return CS.Zenlo.Engine.GameObject
function T_QVFramework_BasicAvatar_Int32:GetGameObject() end

---@return CS.Zenlo.Engine.Transform
function T_QVFramework_BasicAvatar_Int32:GetTransform() end

--- The number given to the latest unnamed avatar.
---@return integer
function T_QVFramework_BasicAvatar_Int32:GetAvatarId() end

---@param partType integer
---@param part userdata
function T_QVFramework_BasicAvatar_Int32:AddPart(partType, part) end

---@param partType integer
---@return userdata
function T_QVFramework_BasicAvatar_Int32:RemovePart(partType) end

---@param partType integer
---@return userdata
function T_QVFramework_BasicAvatar_Int32:GetPart(partType) end

function T_QVFramework_BasicAvatar_Int32:ApplyChange() end

function T_QVFramework_BasicAvatar_Int32:Destroy() end

---@return userdata
function T_QVFramework_BasicAvatar_Int32:GetEnumerator() end

--- Parts by part type, one per type.
---@class CS.QVFramework.BasicPartManager_Int32
---@overload fun(): CS.QVFramework.BasicPartManager_Int32
local T_QVFramework_BasicPartManager_Int32 = {}

---@param partType integer
---@param part userdata
function T_QVFramework_BasicPartManager_Int32:AddPart(partType, part) end

---@param partType integer
---@return userdata
function T_QVFramework_BasicPartManager_Int32:RemovePart(partType) end

---@param partType integer
---@return userdata
function T_QVFramework_BasicPartManager_Int32:GetPart(partType) end

---@return userdata
function T_QVFramework_BasicPartManager_Int32:GetEnumerator() end

--- A skeleton from a root bone: every bone of the hierarchy by name.
---@class CS.QVFramework.BasicSkeleton
---@overload fun(skeleton: CS.Zenlo.Engine.Transform, flattenStrategy?: integer): CS.QVFramework.BasicSkeleton
local T_QVFramework_BasicSkeleton = {}

--- Replaces the hierarchy and rebuilds the name map.
---@param skeleton CS.Zenlo.Engine.Transform
function T_QVFramework_BasicSkeleton:Set(skeleton) end

---@param boneName string
---@return CS.Zenlo.Engine.Transform
function T_QVFramework_BasicSkeleton:Find(boneName) end

--- Sets one blend-shape weight on every skinned mesh of an avatar.
---@class CS.QVFramework.BlendShapeEffect
---@overload fun(go: CS.Zenlo.Engine.GameObject): CS.QVFramework.BlendShapeEffect
---@overload fun(renderers: CS.Zenlo.Engine.SkinnedMeshRenderer[]): CS.QVFramework.BlendShapeEffect
local T_QVFramework_BlendShapeEffect = {}

---@param index integer
---@param value number
function T_QVFramework_BlendShapeEffect:SetBlendShapeWeight(index, value) end

--- The weight on the first mesh; fails when there is none.
---@param index integer
---@return number
function T_QVFramework_BlendShapeEffect:GetBlendShapeWeight(index) end

function T_QVFramework_BlendShapeEffect:Apply() end

--- A life cycle made of callback lists; adding or removing a callback replaces its list, so a call in progress sees a whole list.
---@class CS.QVFramework.DelegateLifeCycle_Int32
---@overload fun(): CS.QVFramework.DelegateLifeCycle_Int32
local T_QVFramework_DelegateLifeCycle_Int32 = {}

---@param h fun(a1: userdata, a2: userdata)
---@return CS.QVFramework.DelegateLifeCycle_Int32
function T_QVFramework_DelegateLifeCycle_Int32:AddOnRemovePartHandler(h) end

---@param h fun(a1: userdata, a2: userdata)
---@return CS.QVFramework.DelegateLifeCycle_Int32
function T_QVFramework_DelegateLifeCycle_Int32:RemoveOnRemovePartHandler(h) end

---@param h fun(a1: userdata, a2: userdata)
---@return CS.QVFramework.DelegateLifeCycle_Int32
function T_QVFramework_DelegateLifeCycle_Int32:AddOnAddPartHandler(h) end

---@param h fun(a1: userdata, a2: userdata)
---@return CS.QVFramework.DelegateLifeCycle_Int32
function T_QVFramework_DelegateLifeCycle_Int32:RemoveOnAddPartHandler(h) end

---@param h fun(a1: userdata, a2: userdata, a3: userdata)
---@return CS.QVFramework.DelegateLifeCycle_Int32
function T_QVFramework_DelegateLifeCycle_Int32:AddOnChangeSkeletonHandler(h) end

---@param h fun(a1: userdata, a2: userdata, a3: userdata)
---@return CS.QVFramework.DelegateLifeCycle_Int32
function T_QVFramework_DelegateLifeCycle_Int32:RemoveOnChangeSkeletonHandler(h) end

---@param avatar userdata
---@param removedPart userdata
function T_QVFramework_DelegateLifeCycle_Int32:OnRemovePart(avatar, removedPart) end

---@param avatar userdata
---@param addedPart userdata
function T_QVFramework_DelegateLifeCycle_Int32:OnAddPart(avatar, addedPart) end

---@param avatar userdata
---@param oldSkeleton userdata
---@param skeleton userdata
function T_QVFramework_DelegateLifeCycle_Int32:OnChangeSkeleton(avatar, oldSkeleton, skeleton) end

--- Sets a colour property from a boxed colour.
---@class CS.QVFramework.MaterialColorArg
---@field Value any
---@field PropertyName string
---@field PropertyID integer
---@field Dirty boolean
---@overload fun(propertyName: string): CS.QVFramework.MaterialColorArg
local T_QVFramework_MaterialColorArg = {}

---@param material CS.Zenlo.Engine.Material
function T_QVFramework_MaterialColorArg:Apply(material) end

--- Sets shader properties on the renderers' own materials that have at least one of the arguments' properties.
---@class CS.QVFramework.MaterialEffect
---@overload fun(go: CS.Zenlo.Engine.GameObject): CS.QVFramework.MaterialEffect
---@overload fun(renderers: CS.Zenlo.Engine.Renderer[]): CS.QVFramework.MaterialEffect
local T_QVFramework_MaterialEffect = {}

---@return userdata[]
function T_QVFramework_MaterialEffect:GetMaterialArgs() end

---@param arg userdata
---@return CS.QVFramework.MaterialEffect
function T_QVFramework_MaterialEffect:AddMaterialArg(arg) end

---@param args userdata[]
---@return CS.QVFramework.MaterialEffect
function T_QVFramework_MaterialEffect:AddMaterialArgs(args) end

---@param arg userdata
---@return CS.QVFramework.MaterialEffect
function T_QVFramework_MaterialEffect:RemoveMaterialArg(arg) end

---@param args userdata[]
---@return CS.QVFramework.MaterialEffect
function T_QVFramework_MaterialEffect:RemoveMaterialArgs(args) end

---@return CS.QVFramework.MaterialEffect
function T_QVFramework_MaterialEffect:ClearMaterialArg() end

function T_QVFramework_MaterialEffect:Apply() end

--- Sets a float property from a boxed float.
---@class CS.QVFramework.MaterialFloatArg
---@field Value any
---@field PropertyName string
---@field PropertyID integer
---@field Dirty boolean
---@overload fun(propertyName: string): CS.QVFramework.MaterialFloatArg
local T_QVFramework_MaterialFloatArg = {}

---@param material CS.Zenlo.Engine.Material
function T_QVFramework_MaterialFloatArg:Apply(material) end

--- One part's group of material arguments, by property.
---@class CS.QVFramework.MaterialItem
---@overload fun(materials: CS.Zenlo.Engine.Material[]): CS.QVFramework.MaterialItem
local T_QVFramework_MaterialItem = {}

--- Stores an argument under its property, marking it dirty when its value differs from the one it replaces.
---@param propertyId integer
---@param arg userdata
function T_QVFramework_MaterialItem:AddMaterialArgs(propertyId, arg) end

function T_QVFramework_MaterialItem:Apply() end

--- Sets a texture property.
---@class CS.QVFramework.MaterialTextureArgs
---@field Value any
---@field PropertyName string
---@field PropertyID integer
---@field Dirty boolean
---@overload fun(propertyName: string): CS.QVFramework.MaterialTextureArgs
local T_QVFramework_MaterialTextureArgs = {}

---@param material CS.Zenlo.Engine.Material
function T_QVFramework_MaterialTextureArgs:Apply(material) end

--- Sets a vector property from a boxed 4-, 3- or 2-vector (missing components 0); other values are not applied.
---@class CS.QVFramework.MaterialVectorArg
---@field Value any
---@field PropertyName string
---@field PropertyID integer
---@field Dirty boolean
---@overload fun(propertyName: string): CS.QVFramework.MaterialVectorArg
local T_QVFramework_MaterialVectorArg = {}

---@param material CS.Zenlo.Engine.Material
function T_QVFramework_MaterialVectorArg:Apply(material) end

--- Material arguments grouped per avatar part; each part's group applies when an argument is added to it.
---@class CS.QVFramework.MultiMaterialEffect
---@overload fun(go: CS.Zenlo.Engine.GameObject): CS.QVFramework.MultiMaterialEffect
---@overload fun(renderers: CS.Zenlo.Engine.Renderer[]): CS.QVFramework.MultiMaterialEffect
local T_QVFramework_MultiMaterialEffect = {}

---@return userdata[]
function T_QVFramework_MultiMaterialEffect:GetMaterialArgs() end

--- Hands the argument to the part's group (made with all materials on first use) and applies the group.
---@param partId integer
---@param arg userdata
---@return CS.QVFramework.MultiMaterialEffect
function T_QVFramework_MultiMaterialEffect:AddMaterialArg(partId, arg) end

---@param args userdata[]
---@return CS.QVFramework.MultiMaterialEffect
function T_QVFramework_MultiMaterialEffect:AddMaterialArgs(args) end

---@param arg userdata
---@return CS.QVFramework.MultiMaterialEffect
function T_QVFramework_MultiMaterialEffect:RemoveMaterialArg(arg) end

---@param args userdata[]
---@return CS.QVFramework.MultiMaterialEffect
function T_QVFramework_MultiMaterialEffect:RemoveMaterialArgs(args) end

---@return CS.QVFramework.MultiMaterialEffect
function T_QVFramework_MultiMaterialEffect:ClearMaterialArg() end

function T_QVFramework_MultiMaterialEffect:Apply() end

--- A part made of the skinned meshes of several objects.
---@class CS.QVFramework.MultiSkinnedMeshRendererPart_Int32
---@field Config integer
---@overload fun(config: integer, gameObjects: CS.Zenlo.Engine.GameObject[]): CS.QVFramework.MultiSkinnedMeshRendererPart_Int32
local T_QVFramework_MultiSkinnedMeshRendererPart_Int32 = {}

---@param avatar userdata
function T_QVFramework_MultiSkinnedMeshRendererPart_Int32:Apply(avatar) end

function T_QVFramework_MultiSkinnedMeshRendererPart_Int32:Destroy() end

--- A part made of the skinned meshes of one object, rebound by bone name to the avatar's skeleton.
---@class CS.QVFramework.SkinnedMeshRendererPart_Int32
---@field Config integer
---@overload fun(config: integer, gameObject: CS.Zenlo.Engine.GameObject): CS.QVFramework.SkinnedMeshRendererPart_Int32
local T_QVFramework_SkinnedMeshRendererPart_Int32 = {}

---@param avatar userdata
function T_QVFramework_SkinnedMeshRendererPart_Int32:Apply(avatar) end

function T_QVFramework_SkinnedMeshRendererPart_Int32:Destroy() end

---@class CS.System.Array
---@field IsFixedSize boolean
---@field IsReadOnly boolean
---@field IsSynchronized boolean
---@field Length integer
---@field LongLength integer
---@field MaxLength integer
---@field Rank integer
---@field SyncRoot any
local T_System_Array = {}

---@param array CS.System.Array
---@param index integer
---@param length integer
---@param value any
---@return integer
---@overload fun(array: CS.System.Array, value: any): integer
---@overload fun(array: CS.System.Array, index: integer, length: integer, value: any, comparer: userdata): integer
---@overload fun(array: CS.System.Array, value: any, comparer: userdata): integer
function T_System_Array.BinarySearch(array, index, length, value) end

---@param array CS.System.Array
---@param index integer
---@param length integer
---@overload fun(array: CS.System.Array)
function T_System_Array.Clear(array, index, length) end

---@param sourceArray CS.System.Array
---@param sourceIndex integer
---@param destinationArray CS.System.Array
---@param destinationIndex integer
---@param length integer
function T_System_Array.ConstrainedCopy(sourceArray, sourceIndex, destinationArray, destinationIndex, length) end

---@param sourceArray CS.System.Array
---@param sourceIndex integer
---@param destinationArray CS.System.Array
---@param destinationIndex integer
---@param length integer
---@overload fun(sourceArray: CS.System.Array, sourceIndex: integer, destinationArray: CS.System.Array, destinationIndex: integer, length: integer)
---@overload fun(sourceArray: CS.System.Array, destinationArray: CS.System.Array, length: integer)
---@overload fun(sourceArray: CS.System.Array, destinationArray: CS.System.Array, length: integer)
function T_System_Array.Copy(sourceArray, sourceIndex, destinationArray, destinationIndex, length) end

---@param elementType userdata
---@param length1 integer
---@param length2 integer
---@param length3 integer
---@return CS.System.Array
---@overload fun(elementType: userdata, length1: integer, length2: integer): CS.System.Array
function T_System_Array.CreateInstance(elementType, length1, length2, length3) end

---@param arrayType userdata
---@param length integer
---@return CS.System.Array
---@overload fun(arrayType: userdata, ...: integer): CS.System.Array
---@overload fun(arrayType: userdata, lengths: integer[], lowerBounds: integer[]): CS.System.Array
function T_System_Array.CreateInstanceFromArrayType(arrayType, length) end

---@param array CS.System.Array
---@param value any
---@param startIndex integer
---@param count integer
---@return integer
---@overload fun(array: CS.System.Array, value: any, startIndex: integer): integer
---@overload fun(array: CS.System.Array, value: any): integer
function T_System_Array.IndexOf(array, value, startIndex, count) end

---@param array CS.System.Array
---@param value any
---@param startIndex integer
---@param count integer
---@return integer
---@overload fun(array: CS.System.Array, value: any, startIndex: integer): integer
---@overload fun(array: CS.System.Array, value: any): integer
function T_System_Array.LastIndexOf(array, value, startIndex, count) end

---@param array CS.System.Array
---@param index integer
---@param length integer
---@overload fun(array: CS.System.Array)
function T_System_Array.Reverse(array, index, length) end

---@param array CS.System.Array
---@param index integer
---@param length integer
---@overload fun(array: CS.System.Array)
---@overload fun(keys: CS.System.Array, items: CS.System.Array, index: integer, length: integer)
---@overload fun(array: CS.System.Array, index: integer, length: integer, comparer: userdata)
---@overload fun(keys: CS.System.Array, items: CS.System.Array)
---@overload fun(array: CS.System.Array, comparer: userdata)
---@overload fun(keys: CS.System.Array, items: CS.System.Array, index: integer, length: integer, comparer: userdata)
---@overload fun(keys: CS.System.Array, items: CS.System.Array, comparer: userdata)
function T_System_Array.Sort(array, index, length) end

---@return any
function T_System_Array:Clone() end

---@param array CS.System.Array
---@param index integer
---@overload fun(self: CS.System.Array, array: CS.System.Array, index: integer)
function T_System_Array:CopyTo(array, index) end

---@return function
function T_System_Array:GetEnumerator() end

---@param dimension integer
---@return integer
function T_System_Array:GetLength(dimension) end

---@param dimension integer
---@return integer
function T_System_Array:GetLongLength(dimension) end

---@param dimension integer
---@return integer
function T_System_Array:GetLowerBound(dimension) end

---@param dimension integer
---@return integer
function T_System_Array:GetUpperBound(dimension) end

---@param index1 integer
---@param index2 integer
---@param index3 integer
---@return any
---@overload fun(self: CS.System.Array, index1: integer, index2: integer, index3: integer): any
---@overload fun(self: CS.System.Array, index1: integer, index2: integer): any
---@overload fun(self: CS.System.Array, index1: integer, index2: integer): any
---@overload fun(self: CS.System.Array, index: integer): any
---@overload fun(self: CS.System.Array, index: integer): any
---@overload fun(self: CS.System.Array, ...: integer): any
---@overload fun(self: CS.System.Array, ...: integer): any
function T_System_Array:GetValue(index1, index2, index3) end

function T_System_Array:Initialize() end

---@param value any
---@param index1 integer
---@param index2 integer
---@param index3 integer
---@overload fun(self: CS.System.Array, value: any, index1: integer, index2: integer, index3: integer)
---@overload fun(self: CS.System.Array, value: any, index1: integer, index2: integer)
---@overload fun(self: CS.System.Array, value: any, index1: integer, index2: integer)
---@overload fun(self: CS.System.Array, value: any, index: integer)
---@overload fun(self: CS.System.Array, value: any, index: integer)
---@overload fun(self: CS.System.Array, value: any, ...: integer)
---@overload fun(self: CS.System.Array, value: any, ...: integer)
function T_System_Array:SetValue(value, index1, index2, index3) end

---@class CS.System.DateTime
---@field MaxValue CS.System.DateTime
---@field MinValue CS.System.DateTime
---@field UnixEpoch CS.System.DateTime
---@field Date CS.System.DateTime
---@field Day integer
---@field DayOfWeek integer
---@field DayOfYear integer
---@field Hour integer
---@field Kind integer
---@field Microsecond integer
---@field Millisecond integer
---@field Minute integer
---@field Month integer
---@field Nanosecond integer
---@field Now CS.System.DateTime
---@field Second integer
---@field Ticks integer
---@field TimeOfDay CS.System.TimeSpan
---@field Today CS.System.DateTime
---@field UtcNow CS.System.DateTime
---@field Year integer
---@operator add(CS.System.TimeSpan): CS.System.DateTime
---@operator sub(CS.System.DateTime): CS.System.TimeSpan
---@operator sub(CS.System.TimeSpan): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, microsecond: integer, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, microsecond: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer): CS.System.DateTime
---@overload fun(date: userdata, time: userdata, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer): CS.System.DateTime
---@overload fun(date: userdata, time: userdata): CS.System.DateTime
---@overload fun(ticks: integer, kind: integer): CS.System.DateTime
---@overload fun(ticks: integer): CS.System.DateTime
---@overload fun(): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, microsecond: integer, calendar: userdata, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, calendar: userdata, kind: integer): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, microsecond: integer, calendar: userdata): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, millisecond: integer, calendar: userdata): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, hour: integer, minute: integer, second: integer, calendar: userdata): CS.System.DateTime
---@overload fun(year: integer, month: integer, day: integer, calendar: userdata): CS.System.DateTime
local T_System_DateTime = {}

---@param t1 CS.System.DateTime
---@param t2 CS.System.DateTime
---@return integer
function T_System_DateTime.Compare(t1, t2) end

---@param year integer
---@param month integer
---@return integer
function T_System_DateTime.DaysInMonth(year, month) end

---@param dateData integer
---@return CS.System.DateTime
function T_System_DateTime.FromBinary(dateData) end

---@param fileTime integer
---@return CS.System.DateTime
function T_System_DateTime.FromFileTime(fileTime) end

---@param fileTime integer
---@return CS.System.DateTime
function T_System_DateTime.FromFileTimeUtc(fileTime) end

---@param d number
---@return CS.System.DateTime
function T_System_DateTime.FromOADate(d) end

---@param year integer
---@return boolean
function T_System_DateTime.IsLeapYear(year) end

---@param s string
---@return CS.System.DateTime
---@overload fun(s: string, provider: userdata, styles: integer): CS.System.DateTime
---@overload fun(s: string, provider: userdata): CS.System.DateTime
function T_System_DateTime.Parse(s) end

---@param s string
---@param format string
---@param provider userdata
---@param style integer
---@return CS.System.DateTime
---@overload fun(s: string, format: string, provider: userdata): CS.System.DateTime
---@overload fun(s: string, formats: string[], provider: userdata, style: integer): CS.System.DateTime
function T_System_DateTime.ParseExact(s, format, provider, style) end

---@param value CS.System.DateTime
---@param kind integer
---@return CS.System.DateTime
function T_System_DateTime.SpecifyKind(value, kind) end

---@param s string
---@return boolean
---@return CS.System.DateTime result
---@overload fun(s: string, provider: userdata, styles: integer): boolean, CS.System.DateTime
---@overload fun(s: string, provider: userdata): boolean, CS.System.DateTime
function T_System_DateTime.TryParse(s) end

---@param s string
---@param format string
---@param provider userdata
---@param style integer
---@return boolean
---@return CS.System.DateTime result
---@overload fun(s: string, formats: string[], provider: userdata, style: integer): boolean, CS.System.DateTime
function T_System_DateTime.TryParseExact(s, format, provider, style) end

---@param value CS.System.TimeSpan
---@return CS.System.DateTime
function T_System_DateTime:Add(value) end

---@param value number
---@return CS.System.DateTime
function T_System_DateTime:AddDays(value) end

---@param value number
---@return CS.System.DateTime
function T_System_DateTime:AddHours(value) end

---@param value number
---@return CS.System.DateTime
function T_System_DateTime:AddMicroseconds(value) end

---@param value number
---@return CS.System.DateTime
function T_System_DateTime:AddMilliseconds(value) end

---@param value number
---@return CS.System.DateTime
function T_System_DateTime:AddMinutes(value) end

---@param months integer
---@return CS.System.DateTime
function T_System_DateTime:AddMonths(months) end

---@param value number
---@return CS.System.DateTime
function T_System_DateTime:AddSeconds(value) end

---@param value integer
---@return CS.System.DateTime
function T_System_DateTime:AddTicks(value) end

---@param value integer
---@return CS.System.DateTime
function T_System_DateTime:AddYears(value) end

---@param value CS.System.DateTime
---@return integer
---@overload fun(self: CS.System.DateTime, value: any): integer
function T_System_DateTime:CompareTo(value) end

---@return integer year
---@return integer month
---@return integer day
---@overload fun(self: CS.System.DateTime): userdata, userdata
function T_System_DateTime:Deconstruct() end

---@param format integer
---@return string[]
---@overload fun(self: CS.System.DateTime): string[]
---@overload fun(self: CS.System.DateTime, format: integer, provider: userdata): string[]
---@overload fun(self: CS.System.DateTime, provider: userdata): string[]
function T_System_DateTime:GetDateTimeFormats(format) end

---@return integer
function T_System_DateTime:GetTypeCode() end

---@return boolean
function T_System_DateTime:IsDaylightSavingTime() end

---@param value CS.System.DateTime
---@return CS.System.TimeSpan
---@overload fun(self: CS.System.DateTime, value: CS.System.TimeSpan): CS.System.DateTime
function T_System_DateTime:Subtract(value) end

---@return integer
function T_System_DateTime:ToBinary() end

---@return integer
function T_System_DateTime:ToFileTime() end

---@return integer
function T_System_DateTime:ToFileTimeUtc() end

---@return CS.System.DateTime
function T_System_DateTime:ToLocalTime() end

---@return string
function T_System_DateTime:ToLongDateString() end

---@return string
function T_System_DateTime:ToLongTimeString() end

---@return number
function T_System_DateTime:ToOADate() end

---@return string
function T_System_DateTime:ToShortDateString() end

---@return string
function T_System_DateTime:ToShortTimeString() end

---@return CS.System.DateTime
function T_System_DateTime:ToUniversalTime() end

---@class CS.System.DateTimeKind
---@field Unspecified integer
---@field Utc integer
---@field Local integer
local T_System_DateTimeKind = {}

---@class CS.System.TimeSpan
---@field HoursPerDay integer
---@field MaxValue CS.System.TimeSpan
---@field MicrosecondsPerDay integer
---@field MicrosecondsPerHour integer
---@field MicrosecondsPerMillisecond integer
---@field MicrosecondsPerMinute integer
---@field MicrosecondsPerSecond integer
---@field MillisecondsPerDay integer
---@field MillisecondsPerHour integer
---@field MillisecondsPerMinute integer
---@field MillisecondsPerSecond integer
---@field MinutesPerDay integer
---@field MinutesPerHour integer
---@field MinValue CS.System.TimeSpan
---@field NanosecondsPerTick integer
---@field SecondsPerDay integer
---@field SecondsPerHour integer
---@field SecondsPerMinute integer
---@field TicksPerDay integer
---@field TicksPerHour integer
---@field TicksPerMicrosecond integer
---@field TicksPerMillisecond integer
---@field TicksPerMinute integer
---@field TicksPerSecond integer
---@field Zero CS.System.TimeSpan
---@field Days integer
---@field Hours integer
---@field Microseconds integer
---@field Milliseconds integer
---@field Minutes integer
---@field Nanoseconds integer
---@field Seconds integer
---@field Ticks integer
---@field TotalDays number
---@field TotalHours number
---@field TotalMicroseconds number
---@field TotalMilliseconds number
---@field TotalMinutes number
---@field TotalNanoseconds number
---@field TotalSeconds number
---@operator add(CS.System.TimeSpan): CS.System.TimeSpan
---@operator div(number): CS.System.TimeSpan
---@operator div(CS.System.TimeSpan): number
---@operator mul(number): CS.System.TimeSpan
---@operator sub(CS.System.TimeSpan): CS.System.TimeSpan
---@operator unm: CS.System.TimeSpan
---@overload fun(days: integer, hours: integer, minutes: integer, seconds: integer, milliseconds: integer, microseconds: integer): CS.System.TimeSpan
---@overload fun(days: integer, hours: integer, minutes: integer, seconds: integer, milliseconds: integer): CS.System.TimeSpan
---@overload fun(days: integer, hours: integer, minutes: integer, seconds: integer): CS.System.TimeSpan
---@overload fun(hours: integer, minutes: integer, seconds: integer): CS.System.TimeSpan
---@overload fun(ticks: integer): CS.System.TimeSpan
---@overload fun(): CS.System.TimeSpan
local T_System_TimeSpan = {}

---@param t1 CS.System.TimeSpan
---@param t2 CS.System.TimeSpan
---@return integer
function T_System_TimeSpan.Compare(t1, t2) end

---@param value number
---@return CS.System.TimeSpan
---@overload fun(days: integer): CS.System.TimeSpan
---@overload fun(days: integer, hours?: integer, minutes?: integer, seconds?: integer, milliseconds?: integer, microseconds?: integer): CS.System.TimeSpan
function T_System_TimeSpan.FromDays(value) end

---@param value number
---@return CS.System.TimeSpan
---@overload fun(hours: integer): CS.System.TimeSpan
---@overload fun(hours: integer, minutes?: integer, seconds?: integer, milliseconds?: integer, microseconds?: integer): CS.System.TimeSpan
function T_System_TimeSpan.FromHours(value) end

---@param value number
---@return CS.System.TimeSpan
---@overload fun(microseconds: integer): CS.System.TimeSpan
function T_System_TimeSpan.FromMicroseconds(value) end

---@param milliseconds integer
---@param microseconds integer
---@return CS.System.TimeSpan
---@overload fun(value: number): CS.System.TimeSpan
---@overload fun(milliseconds: integer): CS.System.TimeSpan
function T_System_TimeSpan.FromMilliseconds(milliseconds, microseconds) end

---@param value number
---@return CS.System.TimeSpan
---@overload fun(minutes: integer): CS.System.TimeSpan
---@overload fun(minutes: integer, seconds?: integer, milliseconds?: integer, microseconds?: integer): CS.System.TimeSpan
function T_System_TimeSpan.FromMinutes(value) end

---@param value number
---@return CS.System.TimeSpan
---@overload fun(seconds: integer): CS.System.TimeSpan
---@overload fun(seconds: integer, milliseconds?: integer, microseconds?: integer): CS.System.TimeSpan
function T_System_TimeSpan.FromSeconds(value) end

---@param value integer
---@return CS.System.TimeSpan
function T_System_TimeSpan.FromTicks(value) end

---@param s string
---@return CS.System.TimeSpan
---@overload fun(input: string, formatProvider: userdata): CS.System.TimeSpan
function T_System_TimeSpan.Parse(s) end

---@param input string
---@param format string
---@param formatProvider userdata
---@param styles integer
---@return CS.System.TimeSpan
---@overload fun(input: string, format: string, formatProvider: userdata): CS.System.TimeSpan
---@overload fun(input: string, formats: string[], formatProvider: userdata, styles: integer): CS.System.TimeSpan
---@overload fun(input: string, formats: string[], formatProvider: userdata): CS.System.TimeSpan
function T_System_TimeSpan.ParseExact(input, format, formatProvider, styles) end

---@param s string
---@return boolean
---@return CS.System.TimeSpan result
---@overload fun(input: string, formatProvider: userdata): boolean, CS.System.TimeSpan
function T_System_TimeSpan.TryParse(s) end

---@param input string
---@param format string
---@param formatProvider userdata
---@param styles integer
---@return boolean
---@return CS.System.TimeSpan result
---@overload fun(input: string, format: string, formatProvider: userdata): boolean, CS.System.TimeSpan
---@overload fun(input: string, formats: string[], formatProvider: userdata, styles: integer): boolean, CS.System.TimeSpan
---@overload fun(input: string, formats: string[], formatProvider: userdata): boolean, CS.System.TimeSpan
function T_System_TimeSpan.TryParseExact(input, format, formatProvider, styles) end

---@param ts CS.System.TimeSpan
---@return CS.System.TimeSpan
function T_System_TimeSpan:Add(ts) end

---@param value CS.System.TimeSpan
---@return integer
---@overload fun(self: CS.System.TimeSpan, value: any): integer
function T_System_TimeSpan:CompareTo(value) end

---@param divisor number
---@return CS.System.TimeSpan
---@overload fun(self: CS.System.TimeSpan, ts: CS.System.TimeSpan): number
function T_System_TimeSpan:Divide(divisor) end

---@return CS.System.TimeSpan
function T_System_TimeSpan:Duration() end

---@param factor number
---@return CS.System.TimeSpan
function T_System_TimeSpan:Multiply(factor) end

---@return CS.System.TimeSpan
function T_System_TimeSpan:Negate() end

---@param ts CS.System.TimeSpan
---@return CS.System.TimeSpan
function T_System_TimeSpan:Subtract(ts) end

---@class CS.System.Uri
---@field SchemeDelimiter string
---@field UriSchemeFile string
---@field UriSchemeFtp string
---@field UriSchemeFtps string
---@field UriSchemeGopher string
---@field UriSchemeHttp string
---@field UriSchemeHttps string
---@field UriSchemeMailto string
---@field UriSchemeNetPipe string
---@field UriSchemeNetTcp string
---@field UriSchemeNews string
---@field UriSchemeNntp string
---@field UriSchemeSftp string
---@field UriSchemeSsh string
---@field UriSchemeTelnet string
---@field UriSchemeWs string
---@field UriSchemeWss string
---@field AbsolutePath string
---@field AbsoluteUri string
---@field Authority string
---@field DnsSafeHost string
---@field Fragment string
---@field Host string
---@field HostNameType integer
---@field IdnHost string
---@field IsAbsoluteUri boolean
---@field IsDefaultPort boolean
---@field IsFile boolean
---@field IsLoopback boolean
---@field IsUnc boolean
---@field LocalPath string
---@field OriginalString string
---@field PathAndQuery string
---@field Port integer
---@field Query string
---@field Scheme string
---@field Segments string[]
---@field UserEscaped boolean
---@field UserInfo string
---@overload fun(uriString: string, dontEscape: boolean): CS.System.Uri
---@overload fun(uriString: string, creationOptions: userdata): CS.System.Uri
---@overload fun(uriString: string, uriKind: integer): CS.System.Uri
---@overload fun(uriString: string): CS.System.Uri
---@overload fun(baseUri: CS.System.Uri, relativeUri: string, dontEscape: boolean): CS.System.Uri
---@overload fun(baseUri: CS.System.Uri, relativeUri: string): CS.System.Uri
---@overload fun(baseUri: CS.System.Uri, relativeUri: CS.System.Uri): CS.System.Uri
local T_System_Uri = {}

---@param name string
---@return integer
function T_System_Uri.CheckHostName(name) end

---@param schemeName string
---@return boolean
function T_System_Uri.CheckSchemeName(schemeName) end

---@param uri1 CS.System.Uri
---@param uri2 CS.System.Uri
---@param partsToCompare integer
---@param compareFormat integer
---@param comparisonType integer
---@return integer
function T_System_Uri.Compare(uri1, uri2, partsToCompare, compareFormat, comparisonType) end

---@param stringToEscape string
---@return string
function T_System_Uri.EscapeDataString(stringToEscape) end

---@param stringToEscape string
---@return string
function T_System_Uri.EscapeUriString(stringToEscape) end

---@param digit integer
---@return integer
function T_System_Uri.FromHex(digit) end

---@param character integer
---@return string
function T_System_Uri.HexEscape(character) end

---@param pattern string
---@param index integer
---@return integer
---@return integer index
function T_System_Uri.HexUnescape(pattern, index) end

---@param character integer
---@return boolean
function T_System_Uri.IsHexDigit(character) end

---@param pattern string
---@param index integer
---@return boolean
function T_System_Uri.IsHexEncoding(pattern, index) end

---@param uriString string
---@param uriKind integer
---@return boolean
function T_System_Uri.IsWellFormedUriString(uriString, uriKind) end

---@param uriString string
---@param creationOptions userdata
---@return boolean
---@return CS.System.Uri result
---@overload fun(uriString: string, uriKind: integer): boolean, CS.System.Uri
---@overload fun(baseUri: CS.System.Uri, relativeUri: string): boolean, CS.System.Uri
---@overload fun(baseUri: CS.System.Uri, relativeUri: CS.System.Uri): boolean, CS.System.Uri
function T_System_Uri.TryCreate(uriString, creationOptions) end

---@param stringToUnescape string
---@return string
function T_System_Uri.UnescapeDataString(stringToUnescape) end

---@param components integer
---@param format integer
---@return string
function T_System_Uri:GetComponents(components, format) end

---@param part integer
---@return string
function T_System_Uri:GetLeftPart(part) end

---@param uri CS.System.Uri
---@return boolean
function T_System_Uri:IsBaseOf(uri) end

---@return boolean
function T_System_Uri:IsWellFormedOriginalString() end

---@param toUri CS.System.Uri
---@return string
function T_System_Uri:MakeRelative(toUri) end

---@param uri CS.System.Uri
---@return CS.System.Uri
function T_System_Uri:MakeRelativeUri(uri) end

---@class CS.System.Collections.Generic.Dictionary_String_String
---@field Comparer userdata
---@field Count integer
---@field Capacity integer
---@field Keys userdata
---@field Values userdata
---@overload fun(capacity: integer): CS.System.Collections.Generic.Dictionary_String_String
---@overload fun(): CS.System.Collections.Generic.Dictionary_String_String
---@overload fun(capacity: integer, comparer: userdata): CS.System.Collections.Generic.Dictionary_String_String
---@overload fun(dictionary: table<string, string>): CS.System.Collections.Generic.Dictionary_String_String
---@overload fun(collection: userdata[]): CS.System.Collections.Generic.Dictionary_String_String
---@overload fun(comparer: userdata): CS.System.Collections.Generic.Dictionary_String_String
---@overload fun(dictionary: table<string, string>, comparer: userdata): CS.System.Collections.Generic.Dictionary_String_String
---@overload fun(collection: userdata[], comparer: userdata): CS.System.Collections.Generic.Dictionary_String_String
local T_System_Collections_Generic_Dictionary_String_String = {}

---@param key string
---@param value string
function T_System_Collections_Generic_Dictionary_String_String:Add(key, value) end

function T_System_Collections_Generic_Dictionary_String_String:Clear() end

---@param key string
---@return boolean
function T_System_Collections_Generic_Dictionary_String_String:ContainsKey(key) end

---@param value string
---@return boolean
function T_System_Collections_Generic_Dictionary_String_String:ContainsValue(value) end

---@param capacity integer
---@return integer
function T_System_Collections_Generic_Dictionary_String_String:EnsureCapacity(capacity) end

---@return userdata
function T_System_Collections_Generic_Dictionary_String_String:GetEnumerator() end

---@param info userdata
---@param context userdata
function T_System_Collections_Generic_Dictionary_String_String:GetObjectData(info, context) end

---@param sender any
function T_System_Collections_Generic_Dictionary_String_String:OnDeserialization(sender) end

---@param key string
---@return boolean
---@return string value
---@overload fun(self: CS.System.Collections.Generic.Dictionary_String_String, key: string): boolean
function T_System_Collections_Generic_Dictionary_String_String:Remove(key) end

---@param capacity integer
---@overload fun(self: CS.System.Collections.Generic.Dictionary_String_String)
function T_System_Collections_Generic_Dictionary_String_String:TrimExcess(capacity) end

---@param key string
---@param value string
---@return boolean
function T_System_Collections_Generic_Dictionary_String_String:TryAdd(key, value) end

---@param key string
---@return boolean
---@return string value
function T_System_Collections_Generic_Dictionary_String_String:TryGetValue(key) end

---@param key string
---@return string
function T_System_Collections_Generic_Dictionary_String_String:get_Item(key) end

---@param key string
---@param value string
function T_System_Collections_Generic_Dictionary_String_String:set_Item(key, value) end

---@class CS.System.Collections.Generic.List_GameObject
---@field [integer] CS.Zenlo.Engine.GameObject
---@field Capacity integer
---@field Count integer
---@overload fun(capacity: integer): CS.System.Collections.Generic.List_GameObject
---@overload fun(): CS.System.Collections.Generic.List_GameObject
---@overload fun(collection: CS.Zenlo.Engine.GameObject[]): CS.System.Collections.Generic.List_GameObject
local T_System_Collections_Generic_List_GameObject = {}

---@param item CS.Zenlo.Engine.GameObject
function T_System_Collections_Generic_List_GameObject:Add(item) end

---@param collection CS.Zenlo.Engine.GameObject[]
function T_System_Collections_Generic_List_GameObject:AddRange(collection) end

---@return userdata
function T_System_Collections_Generic_List_GameObject:AsReadOnly() end

---@param item CS.Zenlo.Engine.GameObject
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, index: integer, count: integer, item: CS.Zenlo.Engine.GameObject, comparer: userdata): integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, item: CS.Zenlo.Engine.GameObject, comparer: userdata): integer
function T_System_Collections_Generic_List_GameObject:BinarySearch(item) end

function T_System_Collections_Generic_List_GameObject:Clear() end

---@param item CS.Zenlo.Engine.GameObject
---@return boolean
function T_System_Collections_Generic_List_GameObject:Contains(item) end

---@param index integer
---@param array CS.Zenlo.Engine.GameObject[]
---@param arrayIndex integer
---@param count integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, array: CS.Zenlo.Engine.GameObject[], arrayIndex: integer)
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, array: CS.Zenlo.Engine.GameObject[])
function T_System_Collections_Generic_List_GameObject:CopyTo(index, array, arrayIndex, count) end

---@param capacity integer
---@return integer
function T_System_Collections_Generic_List_GameObject:EnsureCapacity(capacity) end

---@param match fun(a1: CS.Zenlo.Engine.GameObject): boolean
---@return boolean
function T_System_Collections_Generic_List_GameObject:Exists(match) end

---@param match fun(a1: CS.Zenlo.Engine.GameObject): boolean
---@return CS.Zenlo.Engine.GameObject
function T_System_Collections_Generic_List_GameObject:Find(match) end

---@param match fun(a1: CS.Zenlo.Engine.GameObject): boolean
---@return CS.Zenlo.Engine.GameObject[]
function T_System_Collections_Generic_List_GameObject:FindAll(match) end

---@param startIndex integer
---@param count integer
---@param match fun(a1: CS.Zenlo.Engine.GameObject): boolean
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, startIndex: integer, match: fun(a1: CS.Zenlo.Engine.GameObject): boolean): integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, match: fun(a1: CS.Zenlo.Engine.GameObject): boolean): integer
function T_System_Collections_Generic_List_GameObject:FindIndex(startIndex, count, match) end

---@param match fun(a1: CS.Zenlo.Engine.GameObject): boolean
---@return CS.Zenlo.Engine.GameObject
function T_System_Collections_Generic_List_GameObject:FindLast(match) end

---@param startIndex integer
---@param count integer
---@param match fun(a1: CS.Zenlo.Engine.GameObject): boolean
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, startIndex: integer, match: fun(a1: CS.Zenlo.Engine.GameObject): boolean): integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, match: fun(a1: CS.Zenlo.Engine.GameObject): boolean): integer
function T_System_Collections_Generic_List_GameObject:FindLastIndex(startIndex, count, match) end

---@param action fun(a1: CS.Zenlo.Engine.GameObject)
function T_System_Collections_Generic_List_GameObject:ForEach(action) end

---@return userdata
function T_System_Collections_Generic_List_GameObject:GetEnumerator() end

---@param index integer
---@param count integer
---@return CS.Zenlo.Engine.GameObject[]
function T_System_Collections_Generic_List_GameObject:GetRange(index, count) end

---@param item CS.Zenlo.Engine.GameObject
---@param index integer
---@param count integer
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, item: CS.Zenlo.Engine.GameObject, index: integer): integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, item: CS.Zenlo.Engine.GameObject): integer
function T_System_Collections_Generic_List_GameObject:IndexOf(item, index, count) end

---@param index integer
---@param item CS.Zenlo.Engine.GameObject
function T_System_Collections_Generic_List_GameObject:Insert(index, item) end

---@param index integer
---@param collection CS.Zenlo.Engine.GameObject[]
function T_System_Collections_Generic_List_GameObject:InsertRange(index, collection) end

---@param item CS.Zenlo.Engine.GameObject
---@param index integer
---@param count integer
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, item: CS.Zenlo.Engine.GameObject, index: integer): integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, item: CS.Zenlo.Engine.GameObject): integer
function T_System_Collections_Generic_List_GameObject:LastIndexOf(item, index, count) end

---@param item CS.Zenlo.Engine.GameObject
---@return boolean
function T_System_Collections_Generic_List_GameObject:Remove(item) end

---@param match fun(a1: CS.Zenlo.Engine.GameObject): boolean
---@return integer
function T_System_Collections_Generic_List_GameObject:RemoveAll(match) end

---@param index integer
function T_System_Collections_Generic_List_GameObject:RemoveAt(index) end

---@param index integer
---@param count integer
function T_System_Collections_Generic_List_GameObject:RemoveRange(index, count) end

---@param index integer
---@param count integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject)
function T_System_Collections_Generic_List_GameObject:Reverse(index, count) end

---@param start integer
---@param length integer
---@return CS.Zenlo.Engine.GameObject[]
function T_System_Collections_Generic_List_GameObject:Slice(start, length) end

---@param comparison fun(a1: CS.Zenlo.Engine.GameObject, a2: CS.Zenlo.Engine.GameObject): integer
---@overload fun(self: CS.System.Collections.Generic.List_GameObject)
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, index: integer, count: integer, comparer: userdata)
---@overload fun(self: CS.System.Collections.Generic.List_GameObject, comparer: userdata)
function T_System_Collections_Generic_List_GameObject:Sort(comparison) end

---@return CS.Zenlo.Engine.GameObject[]
function T_System_Collections_Generic_List_GameObject:ToArray() end

function T_System_Collections_Generic_List_GameObject:TrimExcess() end

---@param match fun(a1: CS.Zenlo.Engine.GameObject): boolean
---@return boolean
function T_System_Collections_Generic_List_GameObject:TrueForAll(match) end

---@param index integer
---@return CS.Zenlo.Engine.GameObject
function T_System_Collections_Generic_List_GameObject:get_Item(index) end

---@param index integer
---@param value CS.Zenlo.Engine.GameObject
function T_System_Collections_Generic_List_GameObject:set_Item(index, value) end

---@class CS.System.Collections.Generic.List_OptionData
---@field [integer] CS.Zenlo.Engine.UI.Dropdown.OptionData
---@field Capacity integer
---@field Count integer
---@overload fun(capacity: integer): CS.System.Collections.Generic.List_OptionData
---@overload fun(): CS.System.Collections.Generic.List_OptionData
---@overload fun(collection: CS.Zenlo.Engine.UI.Dropdown.OptionData[]): CS.System.Collections.Generic.List_OptionData
local T_System_Collections_Generic_List_OptionData = {}

---@param item CS.Zenlo.Engine.UI.Dropdown.OptionData
function T_System_Collections_Generic_List_OptionData:Add(item) end

---@param collection CS.Zenlo.Engine.UI.Dropdown.OptionData[]
function T_System_Collections_Generic_List_OptionData:AddRange(collection) end

---@return userdata
function T_System_Collections_Generic_List_OptionData:AsReadOnly() end

---@param item CS.Zenlo.Engine.UI.Dropdown.OptionData
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, index: integer, count: integer, item: CS.Zenlo.Engine.UI.Dropdown.OptionData, comparer: userdata): integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, item: CS.Zenlo.Engine.UI.Dropdown.OptionData, comparer: userdata): integer
function T_System_Collections_Generic_List_OptionData:BinarySearch(item) end

function T_System_Collections_Generic_List_OptionData:Clear() end

---@param item CS.Zenlo.Engine.UI.Dropdown.OptionData
---@return boolean
function T_System_Collections_Generic_List_OptionData:Contains(item) end

---@param index integer
---@param array CS.Zenlo.Engine.UI.Dropdown.OptionData[]
---@param arrayIndex integer
---@param count integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, array: CS.Zenlo.Engine.UI.Dropdown.OptionData[], arrayIndex: integer)
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, array: CS.Zenlo.Engine.UI.Dropdown.OptionData[])
function T_System_Collections_Generic_List_OptionData:CopyTo(index, array, arrayIndex, count) end

---@param capacity integer
---@return integer
function T_System_Collections_Generic_List_OptionData:EnsureCapacity(capacity) end

---@param match fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean
---@return boolean
function T_System_Collections_Generic_List_OptionData:Exists(match) end

---@param match fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean
---@return CS.Zenlo.Engine.UI.Dropdown.OptionData
function T_System_Collections_Generic_List_OptionData:Find(match) end

---@param match fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean
---@return CS.Zenlo.Engine.UI.Dropdown.OptionData[]
function T_System_Collections_Generic_List_OptionData:FindAll(match) end

---@param startIndex integer
---@param count integer
---@param match fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, startIndex: integer, match: fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean): integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, match: fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean): integer
function T_System_Collections_Generic_List_OptionData:FindIndex(startIndex, count, match) end

---@param match fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean
---@return CS.Zenlo.Engine.UI.Dropdown.OptionData
function T_System_Collections_Generic_List_OptionData:FindLast(match) end

---@param startIndex integer
---@param count integer
---@param match fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, startIndex: integer, match: fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean): integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, match: fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean): integer
function T_System_Collections_Generic_List_OptionData:FindLastIndex(startIndex, count, match) end

---@param action fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData)
function T_System_Collections_Generic_List_OptionData:ForEach(action) end

---@return userdata
function T_System_Collections_Generic_List_OptionData:GetEnumerator() end

---@param index integer
---@param count integer
---@return CS.Zenlo.Engine.UI.Dropdown.OptionData[]
function T_System_Collections_Generic_List_OptionData:GetRange(index, count) end

---@param item CS.Zenlo.Engine.UI.Dropdown.OptionData
---@param index integer
---@param count integer
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, item: CS.Zenlo.Engine.UI.Dropdown.OptionData, index: integer): integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, item: CS.Zenlo.Engine.UI.Dropdown.OptionData): integer
function T_System_Collections_Generic_List_OptionData:IndexOf(item, index, count) end

---@param index integer
---@param item CS.Zenlo.Engine.UI.Dropdown.OptionData
function T_System_Collections_Generic_List_OptionData:Insert(index, item) end

---@param index integer
---@param collection CS.Zenlo.Engine.UI.Dropdown.OptionData[]
function T_System_Collections_Generic_List_OptionData:InsertRange(index, collection) end

---@param item CS.Zenlo.Engine.UI.Dropdown.OptionData
---@param index integer
---@param count integer
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, item: CS.Zenlo.Engine.UI.Dropdown.OptionData, index: integer): integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, item: CS.Zenlo.Engine.UI.Dropdown.OptionData): integer
function T_System_Collections_Generic_List_OptionData:LastIndexOf(item, index, count) end

---@param item CS.Zenlo.Engine.UI.Dropdown.OptionData
---@return boolean
function T_System_Collections_Generic_List_OptionData:Remove(item) end

---@param match fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean
---@return integer
function T_System_Collections_Generic_List_OptionData:RemoveAll(match) end

---@param index integer
function T_System_Collections_Generic_List_OptionData:RemoveAt(index) end

---@param index integer
---@param count integer
function T_System_Collections_Generic_List_OptionData:RemoveRange(index, count) end

---@param index integer
---@param count integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData)
function T_System_Collections_Generic_List_OptionData:Reverse(index, count) end

---@param start integer
---@param length integer
---@return CS.Zenlo.Engine.UI.Dropdown.OptionData[]
function T_System_Collections_Generic_List_OptionData:Slice(start, length) end

---@param comparison fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData, a2: CS.Zenlo.Engine.UI.Dropdown.OptionData): integer
---@overload fun(self: CS.System.Collections.Generic.List_OptionData)
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, index: integer, count: integer, comparer: userdata)
---@overload fun(self: CS.System.Collections.Generic.List_OptionData, comparer: userdata)
function T_System_Collections_Generic_List_OptionData:Sort(comparison) end

---@return CS.Zenlo.Engine.UI.Dropdown.OptionData[]
function T_System_Collections_Generic_List_OptionData:ToArray() end

function T_System_Collections_Generic_List_OptionData:TrimExcess() end

---@param match fun(a1: CS.Zenlo.Engine.UI.Dropdown.OptionData): boolean
---@return boolean
function T_System_Collections_Generic_List_OptionData:TrueForAll(match) end

---@param index integer
---@return CS.Zenlo.Engine.UI.Dropdown.OptionData
function T_System_Collections_Generic_List_OptionData:get_Item(index) end

---@param index integer
---@param value CS.Zenlo.Engine.UI.Dropdown.OptionData
function T_System_Collections_Generic_List_OptionData:set_Item(index, value) end

---@class CS.System.Collections.Generic.List_RaycastResult
---@field [integer] CS.Zenlo.Engine.UI.RaycastResult
---@field Capacity integer
---@field Count integer
---@overload fun(capacity: integer): CS.System.Collections.Generic.List_RaycastResult
---@overload fun(): CS.System.Collections.Generic.List_RaycastResult
---@overload fun(collection: CS.Zenlo.Engine.UI.RaycastResult[]): CS.System.Collections.Generic.List_RaycastResult
local T_System_Collections_Generic_List_RaycastResult = {}

---@param item CS.Zenlo.Engine.UI.RaycastResult
function T_System_Collections_Generic_List_RaycastResult:Add(item) end

---@param collection CS.Zenlo.Engine.UI.RaycastResult[]
function T_System_Collections_Generic_List_RaycastResult:AddRange(collection) end

---@return userdata
function T_System_Collections_Generic_List_RaycastResult:AsReadOnly() end

---@param item CS.Zenlo.Engine.UI.RaycastResult
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, index: integer, count: integer, item: CS.Zenlo.Engine.UI.RaycastResult, comparer: userdata): integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, item: CS.Zenlo.Engine.UI.RaycastResult, comparer: userdata): integer
function T_System_Collections_Generic_List_RaycastResult:BinarySearch(item) end

function T_System_Collections_Generic_List_RaycastResult:Clear() end

---@param item CS.Zenlo.Engine.UI.RaycastResult
---@return boolean
function T_System_Collections_Generic_List_RaycastResult:Contains(item) end

---@param index integer
---@param array CS.Zenlo.Engine.UI.RaycastResult[]
---@param arrayIndex integer
---@param count integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, array: CS.Zenlo.Engine.UI.RaycastResult[], arrayIndex: integer)
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, array: CS.Zenlo.Engine.UI.RaycastResult[])
function T_System_Collections_Generic_List_RaycastResult:CopyTo(index, array, arrayIndex, count) end

---@param capacity integer
---@return integer
function T_System_Collections_Generic_List_RaycastResult:EnsureCapacity(capacity) end

---@param match fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean
---@return boolean
function T_System_Collections_Generic_List_RaycastResult:Exists(match) end

---@param match fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean
---@return CS.Zenlo.Engine.UI.RaycastResult
function T_System_Collections_Generic_List_RaycastResult:Find(match) end

---@param match fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean
---@return CS.Zenlo.Engine.UI.RaycastResult[]
function T_System_Collections_Generic_List_RaycastResult:FindAll(match) end

---@param startIndex integer
---@param count integer
---@param match fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, startIndex: integer, match: fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean): integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, match: fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean): integer
function T_System_Collections_Generic_List_RaycastResult:FindIndex(startIndex, count, match) end

---@param match fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean
---@return CS.Zenlo.Engine.UI.RaycastResult
function T_System_Collections_Generic_List_RaycastResult:FindLast(match) end

---@param startIndex integer
---@param count integer
---@param match fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, startIndex: integer, match: fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean): integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, match: fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean): integer
function T_System_Collections_Generic_List_RaycastResult:FindLastIndex(startIndex, count, match) end

---@param action fun(a1: CS.Zenlo.Engine.UI.RaycastResult)
function T_System_Collections_Generic_List_RaycastResult:ForEach(action) end

---@return userdata
function T_System_Collections_Generic_List_RaycastResult:GetEnumerator() end

---@param index integer
---@param count integer
---@return CS.Zenlo.Engine.UI.RaycastResult[]
function T_System_Collections_Generic_List_RaycastResult:GetRange(index, count) end

---@param item CS.Zenlo.Engine.UI.RaycastResult
---@param index integer
---@param count integer
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, item: CS.Zenlo.Engine.UI.RaycastResult, index: integer): integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, item: CS.Zenlo.Engine.UI.RaycastResult): integer
function T_System_Collections_Generic_List_RaycastResult:IndexOf(item, index, count) end

---@param index integer
---@param item CS.Zenlo.Engine.UI.RaycastResult
function T_System_Collections_Generic_List_RaycastResult:Insert(index, item) end

---@param index integer
---@param collection CS.Zenlo.Engine.UI.RaycastResult[]
function T_System_Collections_Generic_List_RaycastResult:InsertRange(index, collection) end

---@param item CS.Zenlo.Engine.UI.RaycastResult
---@param index integer
---@param count integer
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, item: CS.Zenlo.Engine.UI.RaycastResult, index: integer): integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, item: CS.Zenlo.Engine.UI.RaycastResult): integer
function T_System_Collections_Generic_List_RaycastResult:LastIndexOf(item, index, count) end

---@param item CS.Zenlo.Engine.UI.RaycastResult
---@return boolean
function T_System_Collections_Generic_List_RaycastResult:Remove(item) end

---@param match fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean
---@return integer
function T_System_Collections_Generic_List_RaycastResult:RemoveAll(match) end

---@param index integer
function T_System_Collections_Generic_List_RaycastResult:RemoveAt(index) end

---@param index integer
---@param count integer
function T_System_Collections_Generic_List_RaycastResult:RemoveRange(index, count) end

---@param index integer
---@param count integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult)
function T_System_Collections_Generic_List_RaycastResult:Reverse(index, count) end

---@param start integer
---@param length integer
---@return CS.Zenlo.Engine.UI.RaycastResult[]
function T_System_Collections_Generic_List_RaycastResult:Slice(start, length) end

---@param comparison fun(a1: CS.Zenlo.Engine.UI.RaycastResult, a2: CS.Zenlo.Engine.UI.RaycastResult): integer
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult)
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, index: integer, count: integer, comparer: userdata)
---@overload fun(self: CS.System.Collections.Generic.List_RaycastResult, comparer: userdata)
function T_System_Collections_Generic_List_RaycastResult:Sort(comparison) end

---@return CS.Zenlo.Engine.UI.RaycastResult[]
function T_System_Collections_Generic_List_RaycastResult:ToArray() end

function T_System_Collections_Generic_List_RaycastResult:TrimExcess() end

---@param match fun(a1: CS.Zenlo.Engine.UI.RaycastResult): boolean
---@return boolean
function T_System_Collections_Generic_List_RaycastResult:TrueForAll(match) end

---@param index integer
---@return CS.Zenlo.Engine.UI.RaycastResult
function T_System_Collections_Generic_List_RaycastResult:get_Item(index) end

---@param index integer
---@param value CS.Zenlo.Engine.UI.RaycastResult
function T_System_Collections_Generic_List_RaycastResult:set_Item(index, value) end

---@class CS.System.Collections.Generic.List_String
---@field [integer] string
---@field Capacity integer
---@field Count integer
---@overload fun(capacity: integer): CS.System.Collections.Generic.List_String
---@overload fun(): CS.System.Collections.Generic.List_String
---@overload fun(collection: string[]): CS.System.Collections.Generic.List_String
local T_System_Collections_Generic_List_String = {}

---@param item string
function T_System_Collections_Generic_List_String:Add(item) end

---@param collection string[]
function T_System_Collections_Generic_List_String:AddRange(collection) end

---@return userdata
function T_System_Collections_Generic_List_String:AsReadOnly() end

---@param item string
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_String, index: integer, count: integer, item: string, comparer: userdata): integer
---@overload fun(self: CS.System.Collections.Generic.List_String, item: string, comparer: userdata): integer
function T_System_Collections_Generic_List_String:BinarySearch(item) end

function T_System_Collections_Generic_List_String:Clear() end

---@param item string
---@return boolean
function T_System_Collections_Generic_List_String:Contains(item) end

---@param index integer
---@param array string[]
---@param arrayIndex integer
---@param count integer
---@overload fun(self: CS.System.Collections.Generic.List_String, array: string[], arrayIndex: integer)
---@overload fun(self: CS.System.Collections.Generic.List_String, array: string[])
function T_System_Collections_Generic_List_String:CopyTo(index, array, arrayIndex, count) end

---@param capacity integer
---@return integer
function T_System_Collections_Generic_List_String:EnsureCapacity(capacity) end

---@param match fun(a1: string): boolean
---@return boolean
function T_System_Collections_Generic_List_String:Exists(match) end

---@param match fun(a1: string): boolean
---@return string
function T_System_Collections_Generic_List_String:Find(match) end

---@param match fun(a1: string): boolean
---@return string[]
function T_System_Collections_Generic_List_String:FindAll(match) end

---@param startIndex integer
---@param count integer
---@param match fun(a1: string): boolean
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_String, startIndex: integer, match: fun(a1: string): boolean): integer
---@overload fun(self: CS.System.Collections.Generic.List_String, match: fun(a1: string): boolean): integer
function T_System_Collections_Generic_List_String:FindIndex(startIndex, count, match) end

---@param match fun(a1: string): boolean
---@return string
function T_System_Collections_Generic_List_String:FindLast(match) end

---@param startIndex integer
---@param count integer
---@param match fun(a1: string): boolean
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_String, startIndex: integer, match: fun(a1: string): boolean): integer
---@overload fun(self: CS.System.Collections.Generic.List_String, match: fun(a1: string): boolean): integer
function T_System_Collections_Generic_List_String:FindLastIndex(startIndex, count, match) end

---@param action fun(a1: string)
function T_System_Collections_Generic_List_String:ForEach(action) end

---@return userdata
function T_System_Collections_Generic_List_String:GetEnumerator() end

---@param index integer
---@param count integer
---@return string[]
function T_System_Collections_Generic_List_String:GetRange(index, count) end

---@param item string
---@param index integer
---@param count integer
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_String, item: string, index: integer): integer
---@overload fun(self: CS.System.Collections.Generic.List_String, item: string): integer
function T_System_Collections_Generic_List_String:IndexOf(item, index, count) end

---@param index integer
---@param item string
function T_System_Collections_Generic_List_String:Insert(index, item) end

---@param index integer
---@param collection string[]
function T_System_Collections_Generic_List_String:InsertRange(index, collection) end

---@param item string
---@param index integer
---@param count integer
---@return integer
---@overload fun(self: CS.System.Collections.Generic.List_String, item: string, index: integer): integer
---@overload fun(self: CS.System.Collections.Generic.List_String, item: string): integer
function T_System_Collections_Generic_List_String:LastIndexOf(item, index, count) end

---@param item string
---@return boolean
function T_System_Collections_Generic_List_String:Remove(item) end

---@param match fun(a1: string): boolean
---@return integer
function T_System_Collections_Generic_List_String:RemoveAll(match) end

---@param index integer
function T_System_Collections_Generic_List_String:RemoveAt(index) end

---@param index integer
---@param count integer
function T_System_Collections_Generic_List_String:RemoveRange(index, count) end

---@param index integer
---@param count integer
---@overload fun(self: CS.System.Collections.Generic.List_String)
function T_System_Collections_Generic_List_String:Reverse(index, count) end

---@param start integer
---@param length integer
---@return string[]
function T_System_Collections_Generic_List_String:Slice(start, length) end

---@param comparison fun(a1: string, a2: string): integer
---@overload fun(self: CS.System.Collections.Generic.List_String)
---@overload fun(self: CS.System.Collections.Generic.List_String, index: integer, count: integer, comparer: userdata)
---@overload fun(self: CS.System.Collections.Generic.List_String, comparer: userdata)
function T_System_Collections_Generic_List_String:Sort(comparison) end

---@return string[]
function T_System_Collections_Generic_List_String:ToArray() end

function T_System_Collections_Generic_List_String:TrimExcess() end

---@param match fun(a1: string): boolean
---@return boolean
function T_System_Collections_Generic_List_String:TrueForAll(match) end

---@param index integer
---@return string
function T_System_Collections_Generic_List_String:get_Item(index) end

---@param index integer
---@param value string
function T_System_Collections_Generic_List_String:set_Item(index, value) end

--- The Android platform object: messages go to the host's static Java receiver, whose reply comes back synchronously; scripts may also call any static Java method.
---@class CS.Zenlo.AndroidPlatform: CS.Zenlo.PlatformBase
---@field ReceiverClassName string The host's receiver class.
---@field ReceiverMethodName string Its static method that takes one message text and returns the reply text.
---@overload fun(): CS.Zenlo.AndroidPlatform
local T_Zenlo_AndroidPlatform = {}

--- Calls the host's receiver with msg and returns its reply.
---@param msg string
---@return string
function T_Zenlo_AndroidPlatform:SendMessageToNative(msg) end

--- Calls the static Java method funName of class jcName, without a result.
---@param jcName string
---@param funName string
---@param ... any
function T_Zenlo_AndroidPlatform:CallVoidApi(jcName, funName, ...) end

--- Calls the static Java method funName of class jcName and returns its string result.
---@param jcName string
---@param funName string
---@param ... any
---@return string
function T_Zenlo_AndroidPlatform:CallStringApi(jcName, funName, ...) end

--- The layer indexes of a stage avatar's animator.
---@class CS.Zenlo.AnimLayer
---@field Base integer
---@field Gift integer
---@field Idle integer
---@field DefaultFace integer
local T_Zenlo_AnimLayer = {}

--- Drives the stage avatars' body and face animation: entrances and exits, dance motions fired at their seconds of the song from the host's motion tables, gifts, idle/singing blends and the shared face stream; tells the camera controller the show's phase and sends the stage's three replies to the host. One per scene (AnimationControl.Instance).
---@class CS.Zenlo.AnimationControl: CS.Zenlo.Engine.Behaviour
---@field TableCount integer Number of motion tables: 0–5 for boys, 6–11 for girls.
---@field Enter2 integer
---@field Enter1 integer
---@field Exit0 integer
---@field Exit1 integer
---@field Gift integer
---@field Exit3 integer
---@field animatorStates integer[] Animation state per position.
---@field hasSet boolean[] A motion was fired for the current second, per position.
---@field gfx1 CS.Zenlo.Engine.GameObject[] Lift effects of positions 0 … 5: every particle system under the second and later elements plays.
---@field gfx2 CS.Zenlo.Engine.GameObject[]
---@field gfx3 CS.Zenlo.Engine.GameObject[]
---@field gfx4 CS.Zenlo.Engine.GameObject[]
---@field gfx5 CS.Zenlo.Engine.GameObject[]
---@field gfx6 CS.Zenlo.Engine.GameObject[]
---@field boyIdle string The boy's idle after his entrance.
---@field boyIdleDic string The boy's idle motion in a motion table (a table starting with it has a prelude).
---@field girlIdle string The girl's idle, after her entrance and in motion tables.
---@field hasFirstEnter boolean Some avatar has finished its entrance: the show clock runs.
---@field hasSentReset boolean "exitAnimationBeginOk" was sent.
---@field currentLine integer The current face line.
---@field timeSkipped boolean A time jump happened: the motions catch up on the next frame.
---@field frameRate integer The engine's target frame rate while the stage runs.
---@field animPath string Built-in motion data of the development mode.
---@field facePath string Built-in face data of the development mode.
---@field Instance CS.Zenlo.AnimationControl The scene's animation controller; setting it takes effect only while there is none.
---@field CurrentTime number The show clock in seconds.
---@field HasExit boolean The user's walk-off has begun: the clock, the motions and the face stream are stopped until a reset.
---@field HasBodyData boolean Motion tables from the host are loaded.
---@field HasFaceData boolean A face stream from the host is loaded.
---@field FaceLineCount integer Lines of the loaded face stream (0 without one).
---@field FaceLineTime number Seconds per face line.
---@field EnterDelay number Seconds from the start of an entrance to its "enter2".
---@field WalkOffDelay number Seconds from the start of an exit to the lift's walk-off.
---@field GiftHold number Seconds a gift plays before its layer fades out.
---@field State CS.Zenlo.AnimationControl.State
---@overload fun(): CS.Zenlo.AnimationControl
local T_Zenlo_AnimationControl = {}

--- A motion table: comma-separated pairs "second:trigger", each possibly wrapped in white space and double quotes; the second is rounded down. A second given twice keeps its first place and takes the last trigger.
---@param text string
---@return userdata
function T_Zenlo_AnimationControl.ParseMotionTable(text) end

--- The motion table assigned to a position, −1 for none.
---@param index integer
---@return integer
function T_Zenlo_AnimationControl:GetAnimDataUsage(index) end

--- The trigger a motion table fires at a second, or null.
---@param table integer
---@param second integer
---@return string
function T_Zenlo_AnimationControl:GetMotion(table, second) end

--- The number of seconds a motion table holds.
---@param table integer
---@return integer
function T_Zenlo_AnimationControl:GetMotionCount(table) end

--- The sex of a position's avatar (Sex values), −1 when none.
---@param index integer
---@return integer
function T_Zenlo_AnimationControl:GetSexByIndex(index) end

--- Loads the song's face stream (FaceData JSON) and returns its lines. Without data the avatars play their default face clips (or, in the development mode, the built-in data at facePath).
---@param remoteData string
---@return CS.Zenlo.FaceData.Data[]
function T_Zenlo_AnimationControl:LoadFaceData(remoteData) end

--- The avatars play their default face clips instead of the stream; the cameras go to the singing cycle.
function T_Zenlo_AnimationControl:UseFaceDefault() end

--- The avatars' faces follow the stream again.
function T_Zenlo_AnimationControl:StopFaceDefault() end

--- True when there is no face stream or fewer than three lines follow the current one.
---@return boolean
function T_Zenlo_AnimationControl:HasFaceDataReachLimit() end

--- The line after the current one (check AnimationControl.HasFaceDataReachLimit first).
---@return integer[]
function T_Zenlo_AnimationControl:GetNextFaceFloatData() end

--- Gives every occupied position a motion table: boys the first of 0–5, girls the first of 6–11, that no position holds (its own entry included); empty positions get −1.
function T_Zenlo_AnimationControl:RefreshAnimDataUsage() end

--- Loads the host's motion tables (BodyData JSON): the boys' tables, then the girls', into tables 0, 1, … in order. Without data the avatars use their default body animation (or, in the development mode, the built-in data at animPath). Data that cannot be read changes no table.
---@param remoteData string
function T_Zenlo_AnimationControl:LoadBodyData(remoteData) end

--- Reads one motion table text into table table (0–11), replacing it.
---@param text string
---@param table integer
function T_Zenlo_AnimationControl:LoadSingleAnimData(text, table) end

--- The avatars use their own body animation: the base layer fades out, root motion on.
function T_Zenlo_AnimationControl:UseBodyDefault() end

--- The base layer fades back in for the host's motions.
function T_Zenlo_AnimationControl:StopBodyDefault() end

--- Skips the prelude: when the user's motion table starts with the idle motion, the show clock jumps to the table's second motion.
---@param userIndex integer
function T_Zenlo_AnimationControl:SkipPrelude(userIndex) end

--- Jumps the show clock to currentTime and the face stream to the same point of the song (totalTime long); the motions catch up on the next frame.
---@param currentTime number
---@param totalTime number
function T_Zenlo_AnimationControl:SkipTime(currentTime, totalTime) end

--- Starts an avatar's entrance: the lift effect plays, and 2.3 s later "enter2".
---@param animator CS.Zenlo.Engine.Animator
---@param index integer
function T_Zenlo_AnimationControl:EnterAnimationBegin(animator, index) end

--- Starts an avatar's exit: its exit trigger at once and, two seconds later, the lift's walk-off. For the user the cameras follow the exit and the show stops once the walk-off begins.
---@param index integer
---@param isUser boolean
function T_Zenlo_AnimationControl:ExitAnimationBegin(index, isUser) end

--- Forgets a removed avatar's state and motion table.
---@param index integer
function T_Zenlo_AnimationControl:ExitDataReset(index) end

--- Plays a gift: the gift layer takes over for 2.667 s, then fades out over 2 s.
---@param index integer
---@param isUser boolean
function T_Zenlo_AnimationControl:GetGift(index, isUser) end

--- Sets the weight of a position's gift layer (nothing once the avatar is gone).
---@param index integer
---@param value number
function T_Zenlo_AnimationControl:SetGiftLayerWeight(index, value) end

--- Blends a position's avatar to idle (mouth muted) or to singing.
---@param index integer
---@param isIdle boolean
function T_Zenlo_AnimationControl:IdleOrSing(index, isIdle) end

--- Whether a position's base layer is in full use (weight above 0.99); logs "Check Animator Layer" when not.
---@param index integer
---@return boolean
function T_Zenlo_AnimationControl:CheckAnimatorIsInBase(index) end

--- Forgets all animation state (flags, clock, face stream, motion tables, assignments, pending entrance) and replies "resetCurrentSceneOk". Avatars on the stage stay.
function T_Zenlo_AnimationControl:ResetCurrentScene() end

--- Plays the lift effect of a position: the particle systems under its effect objects but the first.
---@param index integer
function T_Zenlo_AnimationControl:PlayLiftGfx(index) end

--- An avatar's animation state on its position (only −1, 0, 1 and 4 are ever assigned).
---@class CS.Zenlo.AnimationControl.State
---@field NotEntered integer
---@field Entering integer
---@field Entered integer
---@field Prelude integer
---@field Singing integer
---@field Exit integer
local T_Zenlo_AnimationControl_State = {}

--- Loads every asset by path: from a bundle the asset index lists (opening it and the bundles it needs, counting references) or else from the built-in resources, synchronously or as a frame-stepped task. Loaded objects are cached weakly by name and type; bundles whose assets are gone are released by the unused-asset sweep.
---@class CS.Zenlo.Assets
---@field Async_EngineObject CS.Zenlo.Assets.Async_EngineObject
local T_Zenlo_Assets = {}

--- True when the reference's target exists and is not a destroyed engine object.
---@param reference userdata
---@return boolean
function T_Zenlo_Assets.IsAlive(reference) end

--- The cached object for (name, type); a dead entry is dropped.
---@param name string
---@param type userdata
---@return CS.Zenlo.Engine.EngineObject
function T_Zenlo_Assets.TryGetCacheValue(name, type) end

--- Caches an object under (name, type), replacing an existing entry; nothing for no object.
---@param name string
---@param type userdata
---@param obj CS.Zenlo.Engine.EngineObject
function T_Zenlo_Assets.TrySetCacheValue(name, type, obj) end

--- Raw file bytes. Under assetsPath a path whose relative part is in the built-in set gives nothing (the built-in copy wins); otherwise the file's bytes, or nothing when it does not exist. The path must lie in the runtime's folders (SafePaths).
---@param path string
---@return string
function T_Zenlo_Assets.LoadBytes(path) end

--- Stores the built-in set; the first call also reads the asset index (from wherever it lives then). A downloaded index that cannot be read gives way to the built-in copy when there is one, else to no index.
---@param builtinAssets userdata
function T_Zenlo_Assets.Initialize(builtinAssets) end

--- True when the relative path is in the current built-in set.
---@param path string
---@return boolean
function T_Zenlo_Assets.IsBuiltin(path) end

--- Where a relative path's file lives: under the static assets when built-in, else under the downloads.
---@param path string
---@return string
function T_Zenlo_Assets.GetAssetPath(path) end

--- Normalises path to a lookup path (".prefab" added when it has no extension, an editor path cut after its last "/ZenloAssets/") and returns the name the asset has inside its bundle; without a bundle entry the asset is a built-in resource and the name is the path.
---@param path string
---@return string
---@return string path
---@return userdata bundle
function T_Zenlo_Assets.GetAssetName(path) end

--- Loads an asset now: from the cache, from its bundle, or from the built-in resources; nothing when there is none.
---@param path string
---@param type userdata
---@return CS.Zenlo.Engine.EngineObject
function T_Zenlo_Assets.LoadAsset(path, type) end

--- Loads an asset as a task on the loading driver and calls back with it (or nothing).
---@param path string
---@param type userdata
---@param callback fun(a1: CS.Zenlo.Engine.EngineObject)
---@overload fun(path: string, type: userdata): CS.Zenlo.Assets.Async_EngineObject
function T_Zenlo_Assets.LoadAssetAsync(path, type, callback) end

--- Opens the bundle of a scene now (a direct use); the path needs its ".unity" extension.
---@param path string
function T_Zenlo_Assets.LoadScene(path) end

--- A task that opens the bundle of a scene; it ends at once when the scene is not in a bundle.
---@param path string
---@return function
function T_Zenlo_Assets.LoadSceneAsync(path) end

--- Stops every load (their callbacks never run), empties the cache and clears every bundle reference. The index stays.
function T_Zenlo_Assets.UnloadAllAssets() end

--- Starts the unused-asset sweep on the host object.
function T_Zenlo_Assets.UnloadUnusedAssets() end

--- The sweep: the engine collects what nothing holds, dead cache entries are dropped, then every bundle releases its direct use if none of its assets or scenes is alive.
---@return function
function T_Zenlo_Assets.UnloadUnusedAssetsAsync() end

--- A pending asynchronous load. Yielded from a frame-stepped task it waits until the load has finished; then asset holds the object (or nothing).
---@class CS.Zenlo.Assets.Async_EngineObject
---@field asset CS.Zenlo.Engine.EngineObject
---@field isDone boolean
---@field Current any
---@overload fun(): CS.Zenlo.Assets.Async_EngineObject
local T_Zenlo_Assets_Async_EngineObject = {}

---@return boolean
function T_Zenlo_Assets_Async_EngineObject:MoveNext() end

--- Clears asset only.
function T_Zenlo_Assets_Async_EngineObject:Reset() end

--- A component holding a list of sprites, found by name.
---@class CS.Zenlo.AtlasAsset: CS.Zenlo.Engine.Behaviour
---@field spriteList CS.Zenlo.Engine.Sprite[]
---@field sprites CS.Zenlo.Engine.Sprite[]
---@overload fun(): CS.Zenlo.AtlasAsset
local T_Zenlo_AtlasAsset = {}

---@param sprite CS.Zenlo.Engine.Sprite
function T_Zenlo_AtlasAsset:AddSprite(sprite) end

--- The first sprite in list order with that name, or nothing.
---@param name string
---@return CS.Zenlo.Engine.Sprite
function T_Zenlo_AtlasAsset:GetSpriteByName(name) end

--- The single player of the module's sounds: a looping background channel with cross-fades, a channel of overlapping one-shot effects, and numbered slots for effects that are tracked, looped or stopped one by one. Sounds are named by asset and loaded through Assets. Add it to a scene object once; scripts reach it with AudioManager.GetInstance.
---@class CS.Zenlo.AudioManager: CS.Zenlo.Engine.Behaviour
---@field soundVolumeFactor number Extra factor for the effects Play starts.
---@field forceMute boolean Keeps the global output at 0 even when unmuted.
---@field Music boolean The music switch: off mutes the background channel.
---@field MusicVolume number The music volume; the background channel plays at the last PlayBackground volume times this.
---@field Sound boolean The effects switch, read when an effect starts.
---@field SoundVolume number The effects volume, read when an effect starts.
---@field Mute boolean Whether the global output is silent; clearing it restores full output unless forceMute holds it at 0.
---@overload fun(): CS.Zenlo.AudioManager
local T_Zenlo_AudioManager = {}

--- The live instance, or null.
---@return CS.Zenlo.AudioManager
function T_Zenlo_AudioManager.GetInstance() end

--- Mutes every active audio source on obj and its active descendants.
---@param obj CS.Zenlo.Engine.GameObject
function T_Zenlo_AudioManager:MuteSound(obj) end

--- −1 when the slot does not exist, 0 when it is free, else the length in seconds of its clip.
---@param slot integer
---@return number
function T_Zenlo_AudioManager:GetSlotAudioLength(slot) end

--- AudioManager.Play of a random variant of name.
---@param name string
---@param count integer
---@param volume number
---@overload fun(self: CS.Zenlo.AudioManager, name: string, volume: number)
---@overload fun(self: CS.Zenlo.AudioManager, name: string, count: integer, source: CS.Zenlo.Engine.AudioSource, volume: number)
function T_Zenlo_AudioManager:Play(name, count, volume) end

--- When sound is on: plays name as the clip of the first free slot and returns that slot's source; null when sound is off.
---@param name string
---@param isLoop boolean
---@param volume number
---@return CS.Zenlo.Engine.AudioSource
function T_Zenlo_AudioManager:PlayInSlot(name, isLoop, volume) end

--- When sound is on: plays name once in a free slot, holding the slot for the clip's length.
---@param name string
---@param volume number
function T_Zenlo_AudioManager:PlayOneShot(name, volume) end

--- Plays name on the background channel at MusicVolume × volume, cross-fading when fadeLength > 0.
---@param name string
---@param volume number
---@param fadeLength number
function T_Zenlo_AudioManager:PlayBackground(name, volume, fadeLength) end

--- Sets the background volume to MusicVolume × volume, keeping the volume asked for by PlayBackground.
---@param volume number
function T_Zenlo_AudioManager:ModifyBackgroundVolume(volume) end

--- Sets the background volume back to MusicVolume × the volume asked for by PlayBackground.
function T_Zenlo_AudioManager:RestoreBackgroundVolume() end

function T_Zenlo_AudioManager:PauseBackground() end

function T_Zenlo_AudioManager:ResumeBackground() end

--- Pauses the background and every slot; until AudioManager.ResumeAll new music waits too.
function T_Zenlo_AudioManager:PauseAll() end

function T_Zenlo_AudioManager:ResumeAll() end

function T_Zenlo_AudioManager:PauseAllSlot() end

--- Plays every slot that has a clip and is not playing.
function T_Zenlo_AudioManager:ResumeAllSlot() end

function T_Zenlo_AudioManager:StopSoundEffect() end

--- Stops the slot and clears its clip, freeing it; slot numbers out of range do nothing.
---@param slot integer
function T_Zenlo_AudioManager:StopBySlot(slot) end

function T_Zenlo_AudioManager:StopAllSlot() end

--- With fadeLength > 0 the background fades to silence and is left without a clip; else AudioManager.StopBackground.
---@param fadeLength number
---@overload fun(self: CS.Zenlo.AudioManager)
function T_Zenlo_AudioManager:StopBackground(fadeLength) end

--- Stops the background and every slot; the effect channel is left alone.
function T_Zenlo_AudioManager:StopAll() end

--- The host's body-motion data: per sex a list of motion tables, each a text of "second:trigger" pairs separated by commas. Shape: {"v1":{"boy":{"motions":[...]},"girl":{"motions":[...]}}}.
---@class CS.Zenlo.BodyData
---@field v1 CS.Zenlo.BodyData.Gender
---@field Gender CS.Zenlo.BodyData.Gender
---@overload fun(): CS.Zenlo.BodyData
local T_Zenlo_BodyData = {}

--- Reads body data from JSON text; members that are missing stay null, as do motion entries that are not text.
---@param json string
---@return CS.Zenlo.BodyData
function T_Zenlo_BodyData.Parse(json) end

--- The motion tables of both sexes.
---@class CS.Zenlo.BodyData.Gender
---@field boy CS.Zenlo.BodyData.Gender.Motions
---@field girl CS.Zenlo.BodyData.Gender.Motions
---@field Motions CS.Zenlo.BodyData.Gender.Motions
---@overload fun(): CS.Zenlo.BodyData.Gender
local T_Zenlo_BodyData_Gender = {}

--- The motion tables of one sex.
---@class CS.Zenlo.BodyData.Gender.Motions
---@field motions string[]
---@overload fun(): CS.Zenlo.BodyData.Gender.Motions
local T_Zenlo_BodyData_Gender_Motions = {}

--- Pressed and disabled looks of a button from named parts: images "Image_Normal"/"Image_Disabled" and texts "Text_Normal"/"Text_Press"/"Text_Disabled". Follows the button's interactable flag every frame.
---@class CS.Zenlo.ButtonEffect: CS.Zenlo.Engine.Behaviour
---@field label string
---@overload fun(): CS.Zenlo.ButtonEffect
local T_Zenlo_ButtonEffect = {}

---@param text string
function T_Zenlo_ButtonEffect:SetLabel(text) end

---@param interactable boolean
function T_Zenlo_ButtonEffect:SetInteractable(interactable) end

--- Hooks that scripts install for script-driven list components, and an optional second environment.
---@class CS.Zenlo.CSLuaBridge
---@field luaEnv userdata A second Lua environment that scripts may assign.
---@field NewLuaComponent fun(a1: string, a2: CS.Zenlo.Engine.EngineObject): table
---@field GetComponentName fun(a1: string): string
---@field IsKindOf fun(a1: table, a2: string): boolean
local T_Zenlo_CSLuaBridge = {}

--- Does nothing.
function T_Zenlo_CSLuaBridge.Init() end

function T_Zenlo_CSLuaBridge.ReStart() end

--- Clears the three hooks and disposes the second environment.
function T_Zenlo_CSLuaBridge.Dispose() end

--- Holder of the second script environment: ticks it about once a second and can restart it with a scene load.
---@class CS.Zenlo.CSLuaEnvComponent: CS.Zenlo.Engine.Behaviour
---@field param string
---@field gcInterval number
---@overload fun(): CS.Zenlo.CSLuaEnvComponent
local T_Zenlo_CSLuaEnvComponent = {}

--- The component on "CSLuaEnvGo", creating the object (surviving scene loads) when needed.
---@return CS.Zenlo.CSLuaEnvComponent
function T_Zenlo_CSLuaEnvComponent.Create() end

--- At the end of this frame: removes the list components under "RUZ", restarts the bridge and loads the scene.
---@param sceneName string
---@param param string
function T_Zenlo_CSLuaEnvComponent:ResetLuaEnvAndLoadScene(sceneName, param) end

--- A stage camera track stored as data (a ".asset" file): one entry per camera in the parallel arrays. The track object built from it (CamTrackTool.LoadData) is named after the asset's own name.
---@class CS.Zenlo.CamTrackStorage: CS.Zenlo.Engine.EngineObject
---@field ID integer
---@field weight number
---@field Type integer A CamType value.
---@field offset CS.Zenlo.Engine.Vector3
---@field LookAt integer −1: no composer; 0: a composer without a target; k ≥ 1: aim at the avatar of position k − 1.
---@field camPos CS.Zenlo.Engine.Vector3[] World position of each camera.
---@field lookAtPos CS.Zenlo.Engine.Vector3[]
---@field camRot CS.Zenlo.Engine.Quaternion[]
---@field xyOffset CS.Zenlo.Engine.Vector2[] Composer screen position (fractions of width and height) per camera.
---@field delayedTime number[] Seconds each camera is held.
---@field transitionTime number[] Seconds of the blend from each camera into the next.
---@field transitionType integer[] Blend style from each camera into the next (a CamTrackTool.Style value).
---@overload fun(): CS.Zenlo.CamTrackStorage
local T_Zenlo_CamTrackStorage = {}

--- One authored stage camera track: its virtual cameras go live one after another, each held for its delayedTime and blended into the next with its transitionType and transitionTime. The arrays are parallel, one entry per camera.
---@class CS.Zenlo.CamTrackTool: CS.Zenlo.Engine.Behaviour
---@field weight number 0 keeps the track out of random choice; any other value admits it.
---@field lookAt integer 0: cameras do not aim; 1: they aim at the user's avatar and follow the user's position; other values: they aim but stay.
---@field cameras CS.Zenlo.Engine.GameObject[] The virtual cameras in playing order; inactive while the track is not playing.
---@field xyOffset CS.Zenlo.Engine.Vector2[] Composer screen position (fractions of width and height) per camera.
---@field delayedTime number[] Seconds each camera is held.
---@field transitionTime number[] Seconds of the blend from each camera into the next.
---@field transitionType integer[] Blend style from each camera into the next (a CamTrackTool.Style; other values ease in and out).
---@field dataLoader CS.Zenlo.CamTrackStorage Optional data to build the track from (CamTrackTool.LoadData).
---@field Delay CS.Zenlo.Engine.Tweening.Tween The pending hand-over to the next camera.
---@field current integer Index of the live camera.
---@field IsPlaying boolean Whether the track plays; setting true on a stopped track starts it, anything else only stores the flag.
---@field Style CS.Zenlo.CamTrackTool.Style
---@overload fun(): CS.Zenlo.CamTrackTool
local T_Zenlo_CamTrackTool = {}

--- The blend style a stored value stands for: 0–7 as they are, anything else Style.EaseInOut.
---@param index integer
---@return integer
function T_Zenlo_CamTrackTool.GetEnumByIndex(index) end

--- Seconds the whole track plays: the sum of the hold times (entries that are not numbers count as 0).
---@return number
function T_Zenlo_CamTrackTool:TotalTime() end

--- Makes the current camera live and schedules the hand-over to the next; past the last camera, stops.
function T_Zenlo_CamTrackTool:TriggerCam() end

--- Stops the track: kills the pending hand-over and deactivates every camera.
function T_Zenlo_CamTrackTool:StopTrack() end

--- Builds the track's cameras from dataLoader (under a new child named after the asset) and starts it; without data the error "Data Loader not inserted" is logged and nothing changes.
function T_Zenlo_CamTrackTool:LoadData() end

--- Blend styles as stored in tracks (the brain's styles, in the same order).
---@class CS.Zenlo.CamTrackTool.Style
---@field Cut integer
---@field EaseInOut integer
---@field EaseIn integer
---@field EaseOut integer
---@field HardIn integer
---@field HardOut integer
---@field Linear integer
---@field Custom integer
local T_Zenlo_CamTrackTool_Style = {}

--- Kinds of stage camera track; also the order of the track groups under CameraControl.
---@class CS.Zenlo.CamType
---@field Idle integer
---@field Enter integer
---@field Far integer
---@field Middle integer
---@field Close integer
---@field Tx integer
---@field Exit integer
---@field Overview integer
---@field Gift integer
---@field Custom1 integer
---@field Custom2 integer
local T_Zenlo_CamType = {}

--- A full-screen blur of what its camera drew. The view root switches it on under its modal dialogs (MaskMode.CameraBlur) and off again.
---@class CS.Zenlo.CameraBlur: CS.Zenlo.Engine.Behaviour
---@field KernelKeyword string The material keyword that selects the wide kernel (off for a kernel size of 2).
---@field NumberOfPasses integer Blur steps: 1 to 5 (see the copy chain); any other value gives no blurred image.
---@field KernelSize integer 2 takes the small kernel; any other size the wide one (CameraBlur.KernelKeyword).
---@field BlurAmount number How much of the blur shows; 0 leaves the image unchanged.
---@field MaskAlpha number
---@field maskTexture CS.Zenlo.Engine.Texture Where the blur shows (given to the material as "_MaskTex"), or none.
---@field previous CS.Zenlo.Engine.Texture The mask last given to the material.
---@field material CS.Zenlo.Engine.Material The blur material: pass 0 is one blur step, pass 1 mixes the blur over the image by mask and amounts.
---@overload fun(): CS.Zenlo.CameraBlur
local T_Zenlo_CameraBlur = {}

--- Plays the stage's camera tracks by show phase and follows the user's standing position. Child i of this object holds the tracks (CamTrackTool) of CamType i as its own children; they are collected when the component wakes.
---@class CS.Zenlo.CameraControl: CS.Zenlo.Engine.Behaviour
---@field TracksBeforeOverview integer How many singing tracks come before an overview track.
---@field CycleGap number The pause between a finished cycle track and the next one, in seconds.
---@field preludeWeight integer[] Weights of preludeType.
---@field preludeType integer[] The track types of the prelude cycle (CamType values).
---@field singingWeight integer[] Weights of singingType.
---@field singingType integer[] The track types of the singing cycle (CamType values).
---@field smurfOffset CS.Zenlo.Engine.Vector3[] Where the user-following tracks move for user positions 1 to 5 (added to x and y, subtracted from z).
---@field brain CS.Zenlo.Engine.Cameras.CameraBrain The brain the tracks blend through; found in the scene when not set.
---@field isPrelude boolean The show is in its prelude (written by the animation controller).
---@field isSinging boolean The show is in its singing phase (written by the animation controller).
---@field ctt CS.Zenlo.CamTrackTool The track played last.
---@field UserIndex integer The user's standing position, 0–5; other values are ignored.
---@field singingTrackCount integer Singing tracks played since the last overview.
---@overload fun(): CS.Zenlo.CameraControl
local T_Zenlo_CameraControl = {}

--- The tracks of camType, in child order; empty for a type without a group.
---@param camType integer
---@return CS.Zenlo.CamTrackTool[]
function T_Zenlo_CameraControl:GetTracks(camType) end

--- Makes position index the user's.
---@param index integer
function T_Zenlo_CameraControl:ChangeUserIndex(index) end

--- Picks a random admitted track (weight other than 0) of camType and starts it. Without one the error is logged and none is returned.
---@param camType integer
---@return CS.Zenlo.CamTrackTool
function T_Zenlo_CameraControl:GetRandomCamTrack(camType) end

--- A random index of weights, each chosen in proportion to its weight (negative weights count as 0).
---@param weights integer[]
---@return integer
function T_Zenlo_CameraControl:GetRandomWeightedIndex(weights) end

--- Stops every track and sets the brain's default blend to a cut.
function T_Zenlo_CameraControl:StopAllCamTrack() end

--- Starts a random idle track (nothing is stopped first).
function T_Zenlo_CameraControl:PlayIdleCamTrack() end

--- Stops every track and starts a random entrance track.
function T_Zenlo_CameraControl:PlayEnterCamTrack() end

--- Starts a random far track (not part of the show's flow).
function T_Zenlo_CameraControl:PlayFarCamTrack() end

--- The first call of a show stops every track and starts the prelude cycle; later calls do nothing.
function T_Zenlo_CameraControl:PlayPreludeCamTrack() end

--- The first call of a show stops every track and starts the singing cycle; later calls do nothing.
function T_Zenlo_CameraControl:PlaySingingCamTrack() end

--- Stops every track, plays a random gift track, then goes on with the singing cycle. The pending cycle timers are dropped first, so only one cycle runs afterwards.
function T_Zenlo_CameraControl:PlayGiftCamTrack() end

--- Ends the cycles and starts a random exit track.
function T_Zenlo_CameraControl:PlayExitCamTrack() end

--- Ends the cycles and clears the phase flags.
function T_Zenlo_CameraControl:ResetCameraControl() end

--- A viewpoint of the camera switcher around a focus avatar.
---@class CS.Zenlo.CameraLookAtPlayer
---@field minDistance number Recorded x offsets at least 0.1 from 0 are widened by this much, away from 0; z gets it added.
---@field cameraPosition CS.Zenlo.Engine.Transform The viewpoint's transform (moved when the viewpoint is taken).
---@field player CS.Zenlo.Engine.GameObject The focus avatar, or none.
---@field offset CS.Zenlo.Engine.Vector3 The viewpoint's world position when the record was made.
---@field focusNode CS.Zenlo.Engine.Transform The avatar's neck node, or none.
---@overload fun(t: CS.Zenlo.Engine.Transform, g: CS.Zenlo.Engine.GameObject, f: CS.Zenlo.Engine.Transform): CS.Zenlo.CameraLookAtPlayer
local T_Zenlo_CameraLookAtPlayer = {}

--- Places the viewpoint relative to the avatar, turns it toward the neck and returns it (none once its transform is gone).
---@return CS.Zenlo.Engine.Transform
function T_Zenlo_CameraLookAtPlayer:GetCameraPosition() end

--- A simple stage camera: hops every few seconds between random viewpoints around a focus avatar and turns smoothly toward its neck (the auto change), or plays a timed sequence of virtual cameras. It moves the stage camera of the PrefabHolder beside it (or this object when there is none).
---@class CS.Zenlo.CameraSwitcher: CS.Zenlo.Engine.Behaviour
---@field targetName string Name of the neck node searched in an avatar.
---@field ForwardCameraName string Name of the forward viewpoint in the camera-position set.
---@field points CS.Zenlo.CameraLookAtPlayer[] Viewpoints of the running auto change.
---@field intervalMin number Shortest hold of a viewpoint, in seconds.
---@field intervalMax number Longest hold of a viewpoint, in seconds.
---@field stability number Probability that a new viewpoint looks exactly at the target.
---@field rotationSpeed number Turning rate toward the target.
---@field CamTrackChangeTime number Hold time of each camera of the timed sequence, in seconds.
---@field fovCurve CS.Zenlo.Engine.KeyedCurve Field of view by distance to the target.
---@field lockObjects CS.Zenlo.NeedLockObject What the camera turns toward.
---@field virtualCam CS.Zenlo.Engine.GameObject[] The timed camera sequence.
---@field camTrackIndex integer Next camera of the timed sequence.
---@field preCameraIndex integer Last chosen viewpoint, −1 none.
---@field ph CS.Zenlo.PrefabHolder The stage's objects, on this object.
---@field brain CS.Zenlo.Engine.Cameras.CameraBrain The brain of the timed sequence; found in the scene when not set.
---@field isAutoChanging boolean True while the task "AutoChange" runs.
---@overload fun(): CS.Zenlo.CameraSwitcher
local T_Zenlo_CameraSwitcher = {}

--- Starts hopping between the viewpoints of a fresh copy of the camera-position set around focusPlayer (or around the origin when none is given).
---@param focusPlayer CS.Zenlo.Engine.GameObject
function T_Zenlo_CameraSwitcher:StartAutoChange(focusPlayer) end

--- Moves the camera to the viewpoint of the avatar's forward camera and aims it at the neck.
---@param focusPlayer CS.Zenlo.Engine.GameObject
function T_Zenlo_CameraSwitcher:SwitchToPlayerModelForwardCamera(focusPlayer) end

--- Stops the auto change and forgets its viewpoints and target.
function T_Zenlo_CameraSwitcher:StopAutoChange() end

--- Stops turning toward the target.
function T_Zenlo_CameraSwitcher:StopFollowLookAtPlayer() end

--- Picks a viewpoint other than the last one (the only one again when there is just one), makes its neck the target and returns its placed transform; none when there are no viewpoints.
---@return CS.Zenlo.Engine.Transform
function T_Zenlo_CameraSwitcher:ChooseOnePoint() end

--- Moves the camera to destination; with a target, the look point is the target itself (always when forceStable, else with probability stability) or a random point near the last one, and the field of view follows the distance. Nothing while the component is disabled.
---@param destination CS.Zenlo.Engine.Transform
---@param forceStable boolean
function T_Zenlo_CameraSwitcher:ChangePosition(destination, forceStable) end

--- Plays the timed sequence from camTrackIndex: each camera held CameraSwitcher.CamTrackChangeTime seconds.
function T_Zenlo_CameraSwitcher:CamTrackInitiated() end

--- Ends the timed sequence: deactivates its cameras and rewinds it.
function T_Zenlo_CameraSwitcher:CamTrackStop() end

--- Find-or-create of scene objects with a component, UTF-8 and byte-order-mark helpers, URLs and URL-safe Base64.
---@class CS.Zenlo.Common
---@field RUZName string Name of the scene object under which Common.AddRUZGameObject keeps its objects.
local T_Zenlo_Common = {}

--- The component named compName on the child objName of the scene object "RUZ"; the child and the component are created when missing. Fails when there is no "RUZ".
---@param objName string
---@param compName string
---@return CS.Zenlo.Engine.Component
function T_Zenlo_Common.AddRUZGameObject(objName, compName) end

--- The component named compName on the scene object objName, both created when missing.
---@param objName string
---@param compName string
---@return CS.Zenlo.Engine.Component
function T_Zenlo_Common.AddGameObject(objName, compName) end

---@param str string
---@return string
function T_Zenlo_Common.GetBytesUTF8(str) end

--- UTF-8 text of the buffer without a leading byte-order mark (removed only from buffers longer than the mark); null for no buffer.
---@param buffer string
---@return string
function T_Zenlo_Common.RemoveBOMRetString(buffer) end

--- A copy of the buffer without a leading byte-order mark, or the buffer itself; null for no buffer.
---@param buffer string
---@return string
function T_Zenlo_Common.RemoveBOMRetByte(buffer) end

--- The URL parsed into a URI.
---@param url string
---@return CS.System.Uri
function T_Zenlo_Common.GetPathAndQueryFromURL(url) end

--- Base64 with the URL-safe alphabet ("-" and "_") and no padding.
---@param bytes string
---@return string
function T_Zenlo_Common.URLBase64Encode(bytes) end

--- Reverses Common.URLBase64Encode; raises a format error for a length of 1 modulo 4 or characters outside the alphabet.
---@param text string
---@return string
function T_Zenlo_Common.URLBase64Decode(text) end

--- A window of every log message and of messages scripts add, toggled by a key or by shaking the device. While the window is shown nothing new is recorded, so the list holds still for reading. One instance, reached through Console.GetInstance.
---@class CS.Zenlo.Console: CS.Zenlo.Engine.Behaviour
---@field IsOn boolean Whether the keys and shaking may toggle the window.
---@field maxLogs integer Entries kept when restrictLogCount is set.
---@field toggleKey integer
---@field toggleKey2 integer
---@field shakeToOpen boolean
---@field shakeAcceleration number Squared acceleration length (in g²) above which a frame counts as a shake.
---@field restrictLogCount boolean
---@field enableDrag boolean Whether the window drags by its title bar.
---@field isVisible boolean Whether the window is shown.
---@field logCount integer Entries recorded now.
---@field collapse boolean Whether repeated messages show once.
---@field windowRect CS.Zenlo.Engine.Rect The window in screen pixels.
---@field CachedLogString string The cached log lines, trimmed and joined; empty when none is cached.
---@field Log CS.Zenlo.Console.Log
---@overload fun(): CS.Zenlo.Console
local T_Zenlo_Console = {}

--- The entry at index, oldest first.
---@param index integer
---@return CS.Zenlo.Console.Log
function T_Zenlo_Console.GetLog(index) end

--- The existing instance, or one made on a child of the "RUZ" scene object.
---@return CS.Zenlo.Console
function T_Zenlo_Console.GetInstance() end

--- Adds a message from a script (ignored while the window is shown); the module type is not shown.
---@param message string
---@param stackTrace string
---@param type integer
---@param moduleType string
function T_Zenlo_Console.AddLog(message, stackTrace, type, moduleType) end

--- Empties the entries and the cached text.
function T_Zenlo_Console.Clear() end

--- Records a message unless the window is shown; keeps at most maxLogs when restricted.
---@param message string
---@param stackTrace string
---@param type integer
function T_Zenlo_Console:HandleLog(message, stackTrace, type) end

function T_Zenlo_Console:OnGUI() end

--- One recorded message.
---@class CS.Zenlo.Console.Log
---@field message string
---@field stackTrace string
---@field type integer
---@overload fun(message: string, stackTrace: string, type: integer): CS.Zenlo.Console.Log
local T_Zenlo_Console_Log = {}

--- What one cross-fade does: fade source out, switch it to clip (none to stop), fade in to volume.
---@class CS.Zenlo.CrossFadeSoundParam
---@field source CS.Zenlo.Engine.AudioSource
---@field clip CS.Zenlo.Engine.AudioClip
---@field volume number
---@field fadeLength number
---@overload fun(): CS.Zenlo.CrossFadeSoundParam
---@overload fun(source: CS.Zenlo.Engine.AudioSource, clip: CS.Zenlo.Engine.AudioClip, volume: number, fadeLength: number): CS.Zenlo.CrossFadeSoundParam
local T_Zenlo_CrossFadeSoundParam = {}

--- A platform object for running without a host: sends nothing, logs nothing and answers the empty string.
---@class CS.Zenlo.DebugPlatform: CS.Zenlo.PlatformBase
---@overload fun(): CS.Zenlo.DebugPlatform
local T_Zenlo_DebugPlatform = {}

---@param msg string
---@return string
function T_Zenlo_DebugPlatform:SendMessageToNative(msg) end

--- A frame-rate counter, and a double tap that opens a debug canvas; its methods suit UI buttons.
---@class CS.Zenlo.DemoTest: CS.Zenlo.Engine.Behaviour
---@field DoubleTapTime number Seconds within which a second tap counts as a double tap.
---@field canvas CS.Zenlo.Engine.GameObject
---@field UI CS.Zenlo.Engine.GameObject
---@field tapCount integer
---@field doubleTapTimer number
---@field fpsText CS.Zenlo.Engine.UI.Text
---@field deltaTime number The smoothed frame time in seconds.
---@overload fun(): CS.Zenlo.DemoTest
local T_Zenlo_DemoTest = {}

function T_Zenlo_DemoTest:CloseCanvas() end

function T_Zenlo_DemoTest:OpenUI() end

function T_Zenlo_DemoTest:CloseUI() end

function T_Zenlo_DemoTest:MuteMusic() end

function T_Zenlo_DemoTest:PlayMusic() end

--- Base for objects that release resources once: Disposable.Dispose cleans up managed and unmanaged state, the finalizer only the unmanaged part.
---@class CS.Zenlo.Disposable
local T_Zenlo_Disposable = {}

--- Runs the clean-up once and cancels finalization.
function T_Zenlo_Disposable:Dispose() end

--- Keeps a fast body with a sphere collider from passing through thin colliders: at each physics step, a move longer than the collider's smallest extent is swept from the last position, and the body is put back where the sweep first touched a solid collider of another tag.
---@class CS.Zenlo.DontGoThroughtThings: CS.Zenlo.Engine.Behaviour
---@field layerMask integer The layers swept against.
---@field minimumExtent number
---@field sqrMinimumExtent number
---@field radius number The swept sphere's radius: the collider's radius times the object's x scale.
---@field previousPosition CS.Zenlo.Engine.Vector3 The body's position at the last physics step.
---@field myRigidbody CS.Zenlo.Engine.Rigidbody The body; this object's when not set.
---@field myCollider CS.Zenlo.Engine.Collider The sphere collider; this object's when not set.
---@overload fun(): CS.Zenlo.DontGoThroughtThings
local T_Zenlo_DontGoThroughtThings = {}

--- Where a standing position's lift is.
---@class CS.Zenlo.DownAndUpState
---@field At_Bottom integer
---@field Rising integer
---@field At_Flat integer
---@field Falling integer
local T_Zenlo_DownAndUpState = {}

--- Easing curves for scripts; the numbers are the tweening engine's own.
---@class CS.Zenlo.Ease
---@field Linear integer
---@field SineIn integer
---@field SineOut integer
---@field SineInOut integer
---@field QuadIn integer
---@field QuadOut integer
---@field QuadInOut integer
---@field CubicIn integer
---@field CubicOut integer
---@field CubicInOut integer
---@field QuartIn integer
---@field QuartOut integer
---@field QuartInOut integer
---@field QuintIn integer
---@field QuintOut integer
---@field QuintInOut integer
---@field ExpoIn integer
---@field ExpoOut integer
---@field ExpoInOut integer
---@field CircIn integer
---@field CircOut integer
---@field CircInOut integer
---@field ElasticIn integer
---@field ElasticOut integer
---@field ElasticInOut integer
---@field BackIn integer
---@field BackOut integer
---@field BackInOut integer
---@field BounceIn integer
---@field BounceOut integer
---@field BounceInOut integer
---@field Flash integer
---@field FlashIn integer
---@field FlashOut integer
---@field FlashInOut integer
local T_Zenlo_Ease = {}

--- One visual effect that scripts play and stop: animators, clip players, trails, particle systems, 2D emitters and authored tween components, all set in the scene. A full-screen effect is stretched to the screen's aspect.
---@class CS.Zenlo.EffectController: CS.Zenlo.Engine.Behaviour
---@field ReferenceAspect number The portrait aspect (9:16) full-screen effects are authored for.
---@field loop boolean
---@field duration number Seconds the effect lasts (authored; the effect does not stop itself).
---@field fullScreen boolean
---@overload fun(): CS.Zenlo.EffectController
local T_Zenlo_EffectController = {}

--- Plays every part from its start.
function T_Zenlo_EffectController:Play() end

--- Stops every part: animators freeze, particles rewind, pending 2D starts are dropped, tweens complete.
function T_Zenlo_EffectController:Stop() end

function T_Zenlo_EffectController:ShowParticle() end

function T_Zenlo_EffectController:HideParticle() end

--- Nothing to put back: the effect is reset by EffectController.Play.
function T_Zenlo_EffectController:Reset() end

--- Feeds a RecyclingScroller from script callbacks: the number of cells, each cell's length and the filling of a cell view made from cellViewPrefab. A failing callback is logged and counts as empty.
---@class CS.Zenlo.EnhancedList: CS.Zenlo.Engine.UI.UIBehaviour
---@field scroller CS.Zenlo.Engine.UI.RecyclingScroller
---@field cellViewPrefab CS.Zenlo.Engine.UI.RecyclingCellView
---@field onNumberOfCell fun(a1: CS.Zenlo.Engine.UI.RecyclingScroller): integer
---@field onCellViewSize fun(a1: CS.Zenlo.Engine.UI.RecyclingScroller, a2: integer): number
---@field onData fun(a1: CS.Zenlo.Engine.UI.RecyclingScroller, a2: CS.Zenlo.Engine.GameObject, a3: integer, a4: integer)
---@overload fun(): CS.Zenlo.EnhancedList
local T_Zenlo_EnhancedList = {}

--- Asks the callbacks again and shows the list from scrollPositionFactor (below 0 keeps the position).
---@param scrollPositionFactor? number default 0
function T_Zenlo_EnhancedList:ReloadData(scrollPositionFactor) end

---@param scroller CS.Zenlo.Engine.UI.RecyclingScroller
---@return integer
function T_Zenlo_EnhancedList:GetNumberOfCells(scroller) end

---@param scroller CS.Zenlo.Engine.UI.RecyclingScroller
---@param dataIndex integer
---@return number
function T_Zenlo_EnhancedList:GetCellViewSize(scroller, dataIndex) end

---@param scroller CS.Zenlo.Engine.UI.RecyclingScroller
---@param dataIndex integer
---@param cellIndex integer
---@return CS.Zenlo.Engine.UI.RecyclingCellView
function T_Zenlo_EnhancedList:GetCellView(scroller, dataIndex, cellIndex) end

--- An event trigger whose 17 events also call a script-assignable callback each, after the trigger's own entries.
---@class CS.Zenlo.EventTriggerListener: CS.Zenlo.Engine.UI.EventTrigger
---@field onBeginDrag fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onDrag fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onDrog fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onEndDrag fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onInitializePotentialDrag fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onPointerClick fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onPointerDown fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onPointerEnter fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onPointerExit fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onPointerUp fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onScroll fun(a1: CS.Zenlo.Engine.UI.PointerEventData)
---@field onMove fun(a1: userdata)
---@field onCancel fun(a1: CS.Zenlo.Engine.UI.BaseEventData)
---@field onDeselect fun(a1: CS.Zenlo.Engine.UI.BaseEventData)
---@field onSelect fun(a1: CS.Zenlo.Engine.UI.BaseEventData)
---@field onSubmit fun(a1: CS.Zenlo.Engine.UI.BaseEventData)
---@field onUpdateSelected fun(a1: CS.Zenlo.Engine.UI.BaseEventData)
---@overload fun(): CS.Zenlo.EventTriggerListener
local T_Zenlo_EventTriggerListener = {}

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnBeginDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnDrop(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnEndDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnInitializePotentialDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnPointerClick(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnPointerEnter(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnPointerExit(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnPointerUp(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_EventTriggerListener:OnScroll(eventData) end

---@param eventData userdata
function T_Zenlo_EventTriggerListener:OnMove(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_EventTriggerListener:OnCancel(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_EventTriggerListener:OnDeselect(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_EventTriggerListener:OnSelect(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_EventTriggerListener:OnSubmit(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_EventTriggerListener:OnUpdateSelected(eventData) end

--- Extension operations for scripts: Lua-driven components by script name, and vector values handed over as separate numbers so scripts avoid boxing vectors.
---@class CS.Zenlo.ExtensionMethod
local T_Zenlo_ExtensionMethod = {}

--- Adds a LuaBehaviour running scriptName and returns its Lua object.
---@param go CS.Zenlo.Engine.GameObject
---@param scriptName string
---@return table
function T_Zenlo_ExtensionMethod.AddLuaBehaviour(go, scriptName) end

--- The Lua object of the first bound LuaBehaviour running scriptName.
---@param go CS.Zenlo.Engine.GameObject
---@param scriptName string
---@return table
function T_Zenlo_ExtensionMethod.GetLuaBehaviour(go, scriptName) end

---@param s string
---@return string
function T_Zenlo_ExtensionMethod.ToUpperFirst(s) end

---@param s string
---@return string
function T_Zenlo_ExtensionMethod.ToLowerFirst(s) end

---@param c CS.Zenlo.Engine.Component
---@param active boolean
function T_Zenlo_ExtensionMethod.SetActive(c, active) end

---@param c CS.Zenlo.Engine.Component
---@return boolean active
function T_Zenlo_ExtensionMethod.IsActiveSelf(c) end

---@param c CS.Zenlo.Engine.Component
---@return boolean active
function T_Zenlo_ExtensionMethod.IsActiveInHierarchy(c) end

---@param t CS.Zenlo.Engine.RectTransform
---@return number x
---@return number y
function T_Zenlo_ExtensionMethod.GetAnchoredPosition(t) end

---@param t CS.Zenlo.Engine.RectTransform
---@return number x
---@return number y
function T_Zenlo_ExtensionMethod.GetSizeDelta(t) end

---@param t CS.Zenlo.Engine.RectTransform
---@return number x
---@return number y
function T_Zenlo_ExtensionMethod.GetOffsetMax(t) end

---@param t CS.Zenlo.Engine.RectTransform
---@return number x
---@return number y
function T_Zenlo_ExtensionMethod.GetOffsetMin(t) end

---@param t CS.Zenlo.Engine.RectTransform
---@return number x
---@return number y
---@return number z
function T_Zenlo_ExtensionMethod.GetAnchoredPosition3D(t) end

---@param t CS.Zenlo.Engine.RectTransform
---@param x number
---@param y number
function T_Zenlo_ExtensionMethod.SetAnchoredPosition(t, x, y) end

---@param t CS.Zenlo.Engine.RectTransform
---@param x number
---@param y number
function T_Zenlo_ExtensionMethod.SetSizeDelta(t, x, y) end

---@param t CS.Zenlo.Engine.RectTransform
---@param x number
---@param y number
function T_Zenlo_ExtensionMethod.SetOffsetMax(t, x, y) end

---@param t CS.Zenlo.Engine.RectTransform
---@param x number
---@param y number
function T_Zenlo_ExtensionMethod.SetOffsetMin(t, x, y) end

---@param t CS.Zenlo.Engine.RectTransform
---@param x number
---@param y number
---@param z number
function T_Zenlo_ExtensionMethod.SetAnchoredPosition3D(t, x, y, z) end

---@param t CS.Zenlo.Engine.Transform
---@return number x
---@return number y
---@return number z
function T_Zenlo_ExtensionMethod.GetPosition(t) end

---@param t CS.Zenlo.Engine.Transform
---@return number x
---@return number y
---@return number z
function T_Zenlo_ExtensionMethod.GetLocalPosition(t) end

---@param t CS.Zenlo.Engine.Transform
---@return number x
---@return number y
---@return number z
function T_Zenlo_ExtensionMethod.GetEulerAngles(t) end

---@param t CS.Zenlo.Engine.Transform
---@return number x
---@return number y
---@return number z
function T_Zenlo_ExtensionMethod.GetLocalEulerAngles(t) end

---@param t CS.Zenlo.Engine.Transform
---@return number x
---@return number y
---@return number z
function T_Zenlo_ExtensionMethod.GetLocalScale(t) end

---@param t CS.Zenlo.Engine.Transform
---@param x number
---@param y number
---@param z number
function T_Zenlo_ExtensionMethod.SetPosition(t, x, y, z) end

---@param t CS.Zenlo.Engine.Transform
---@param x number
---@param y number
---@param z number
function T_Zenlo_ExtensionMethod.SetLocalPosition(t, x, y, z) end

---@param t CS.Zenlo.Engine.Transform
---@param x number
---@param y number
---@param z number
function T_Zenlo_ExtensionMethod.SetLocalScale(t, x, y, z) end

---@param t CS.Zenlo.Engine.Transform
---@param x number
---@param y number
---@param z number
function T_Zenlo_ExtensionMethod.SetEulerAngles(t, x, y, z) end

---@param t CS.Zenlo.Engine.Transform
---@param x number
---@param y number
---@param z number
function T_Zenlo_ExtensionMethod.SetLocalEulerAngles(t, x, y, z) end

--- On each stage avatar: applies the show's current face line (AnimationControl) to the blend shapes of bsObj every frame once the show has begun, muting the mouth while the avatar rests.
---@class CS.Zenlo.FaceAnimation: CS.Zenlo.Engine.Behaviour
---@field FirstMouthShape integer The first blend shape muted while resting (the mouth shapes follow it).
---@field bsObj CS.Zenlo.Engine.GameObject[] Objects whose skinned meshes carry the face blend shapes, set on the template.
---@field rest boolean The avatar is idle: its mouth shapes stay muted.
---@field LookAt CS.Zenlo.Engine.Transform The point the stage cameras aim at, set on the template.
---@field ac CS.Zenlo.AnimationControl The show's animation controller.
---@overload fun(): CS.Zenlo.FaceAnimation
local T_Zenlo_FaceAnimation = {}

--- Applies one face line: blend shape i takes value i clamped to 0–100, for every shape but the last (missing values count as 0). time is not used.
---@param data integer[]
---@param time number
function T_Zenlo_FaceAnimation:FaceBlendShape(data, time) end

--- Mutes the mouth shapes (from FaceAnimation.FirstMouthShape to the last driven one).
function T_Zenlo_FaceAnimation:MuteBlendShape() end

--- Development harness for face-capture data: plays a text of comma-separated blend-shape values (one line per 0.04 seconds, the first line a header) on the blend shapes 0 to 50 of its meshes, or plays data the host sends. Not part of the stage show.
---@class CS.Zenlo.FaceAnimationSingleTest: CS.Zenlo.Engine.Behaviour
---@field SPLIT_RE string A comma outside double quotes.
---@field LINE_SPLIT_RE string Any line break.
---@field TRIM_CHARS integer[] Trimmed from each value.
---@field LineTime number Seconds per line of data.
---@field LastShape integer The last blend shape driven.
---@field path string The text resource to play.
---@field frameRate integer The engine frame rate set at start (none when 0 or less).
---@field lines string[]
---@field currentLine integer
---@field currentFrame integer
---@field bsObj CS.Zenlo.Engine.SkinnedMeshRenderer[] The meshes played on; the child "head" when empty and useFace is set.
---@field useFace boolean
---@field loop boolean Starts again from line 1 at the end.
---@field isReset boolean The shapes were put back to 0 at the end of the data.
---@field skip boolean The next frame applies nothing (set when new data arrives).
---@field Lock any
---@field elapseTime number
---@field prevData string[] The values of the line applied last.
---@field tempBs number
---@field audioClip CS.Zenlo.Engine.AudioClip
---@field zzz CS.Zenlo.Engine.AudioSource
---@overload fun(): CS.Zenlo.FaceAnimationSingleTest
local T_Zenlo_FaceAnimationSingleTest = {}

--- The weight blend shape shape takes for a captured value.
---@param shape integer
---@param value number
---@return number
function T_Zenlo_FaceAnimationSingleTest.Weight(shape, value) end

--- Replaces the data with facialData, restarts at line 1 and skips one frame.
---@param ssid string
---@param batchId string
---@param batchNumber integer
---@param facialData string
function T_Zenlo_FaceAnimationSingleTest:OnReceiveFacialData(ssid, batchId, batchNumber, facialData) end

--- A song's face stream: one line per 0.033 seconds, each a blend-shape weight (0–100) per blend-shape index. Shape: {"data":[{"Line":[...]}, ...]}.
---@class CS.Zenlo.FaceData
---@field data CS.Zenlo.FaceData.Data[]
---@field Data CS.Zenlo.FaceData.Data
---@overload fun(): CS.Zenlo.FaceData
local T_Zenlo_FaceData = {}

--- Reads face data from JSON text. A missing Line gives an empty line; a fractional weight is cut toward zero.
---@param json string
---@return CS.Zenlo.FaceData
function T_Zenlo_FaceData.Parse(json) end

--- One face line.
---@class CS.Zenlo.FaceData.Data
---@field Line integer[]
---@overload fun(): CS.Zenlo.FaceData.Data
local T_Zenlo_FaceData_Data = {}

--- Plays the host against a test game server for development: takes the messages scripts would send to the host, talks to the server over HTTP (table creation, player messages, reset, and a poll for socket payloads), and feeds the scripts host-shaped text messages and game-socket payloads. One instance, from FakeSocket.Get.
---@class CS.Zenlo.FakeSocket
---@field APINAME_SOCKET string
---@field APINAME_CREATE string
---@field APINAME_MSG string
---@field APINAME_CLEAR string
---@field defaultServerUrl string The test server's base URL new instances start with (the player's --test-server sets it).
---@field serverConfigured boolean True once the player (or a test) named a test server; scripts may start the harness then.
---@field server_ip string Prefix of every request URL.
---@field roomId string
---@field userId string
---@field gameType string
---@field gameName string
---@field gameConfStr string The game configuration text passed through to the game.
---@field userList string[] Decimal user ids of the table.
---@field isAdmin boolean The local user hosts the table.
---@field gameSeatIdList integer[] Game seat ids by user index.
---@field voiceSeatIdList integer[] Voice seat ids.
---@field seatInfo table<string, integer>
---@field failedPollDelay number Seconds of game time before a failed poll is tried again (0: at once).
---@field pollDue boolean A poll is due (the next FakeSocket.CheckPost sends one).
---@field sessionId string "1" after the first good poll, else empty.
---@field DeliverTextMethod string The method names of the harness's two deliveries, as a session log writes them.
---@field DeliverBytesMethod string
---@field deliveryRecorder fun(a1: string, a2: string) Sees every message the harness delivers to the scripts: FakeSocket.DeliverTextMethod with the text, or FakeSocket.DeliverBytesMethod with the payload in Base64 (a host that records sessions sets it).
---@field offline boolean Replaying a recorded session: no request reaches a server and the harness makes no messages of its own; what the scripts receive comes from FakeSocket.Replay.
---@overload fun(): CS.Zenlo.FakeSocket
local T_Zenlo_FakeSocket = {}

--- The one instance.
---@return CS.Zenlo.FakeSocket
function T_Zenlo_FakeSocket.Get() end

---@param ip string
---@param roomId string
---@param userId string
---@param gameName string
---@param userListStr string
---@param gameConfig string
---@param isAdmin boolean
---@overload fun(self: CS.Zenlo.FakeSocket, ip: string, roomId: string, userId: string)
function T_Zenlo_FakeSocket:SetConf(ip, roomId, userId, gameName, userListStr, gameConfig, isAdmin) end

--- Stores the sinks and checks every 0.01 s whether a poll is due (one check, however often it is called).
---@param onSocketMessage fun(a1: string)
---@param onMessage fun(a1: string)
function T_Zenlo_FakeSocket:Init(onSocketMessage, onMessage) end

--- Stops polling and drops the sinks: a game that leaves its table hears nothing more, and a poll under way delivers nowhere. FakeSocket.Init and FakeSocket.Start begin again.
function T_Zenlo_FakeSocket:Stop() end

--- Marks a poll as due.
function T_Zenlo_FakeSocket:Start() end

function T_Zenlo_FakeSocket:CheckPost() end

function T_Zenlo_FakeSocket:CheckMsg() end

---@param msg string
function T_Zenlo_FakeSocket:SendTest(msg) end

function T_Zenlo_FakeSocket:CallChatInput() end

--- Logs the text of a host notice as a warning.
---@param msg string
function T_Zenlo_FakeSocket:CallNativeToast(msg) end

--- Standard Base64 decoding of code (the type is not used).
---@param code_type integer
---@param code string
---@return string
function T_Zenlo_FakeSocket:DecodeBase64(code_type, code) end

--- Reverses the voice seat order and sends the seats again (the seat number is not used).
---@param seat_id integer
function T_Zenlo_FakeSocket:OperateChatSeat(seat_id) end

--- Sends the host's game initialisation to the scripts.
function T_Zenlo_FakeSocket:InitGame() end

--- Sends a game state update with status as the room status (only once a text sink is set).
---@param status integer
function T_Zenlo_FakeSocket:UpdateGame(status) end

--- Sends the seats: 8 voice seats and the game seats (2, or one per user from 3 users on).
function T_Zenlo_FakeSocket:SetSeat() end

--- Delivers a recorded message to the sinks as the harness delivered it then.
---@param method string
---@param arg string
function T_Zenlo_FakeSocket:Replay(method, arg) end

--- Takes a message scripts would send to the host: a JSON envelope with messageName and data. A missing or empty name is ignored.
---@param msgStr string
function T_Zenlo_FakeSocket:SendMsgToMessage(msgStr) end

--- Posts a game-socket payload (msg_type and Base64 content of a FakeMessageModel.MessageData) to the server.
---@param dataTable CS.Zenlo.JsonObject
function T_Zenlo_FakeSocket:SendPlayerMessage(dataTable) end

--- Asks the server to create the table: room, users and configuration as a FakeMessageModel.JsonCreate.
function T_Zenlo_FakeSocket:SendCreate() end

--- Asks the server to reset the table.
function T_Zenlo_FakeSocket:ClearRoom() end

--- File operations for scripts and framework code: read, write, append, copy, delete, directories, size and MD5, plus a blocking text GET and file downloads (see the other part of this class). Text is UTF-8 without a byte-order mark. Every path must lie in the runtime's folders (SafePaths): anything else, after resolving ".." and links, fails with a PathNotAllowedException; writing into shipped content is refused as well.
---@class CS.Zenlo.FileHelper
---@field UTF8 userdata The text encoding of every text operation: UTF-8 that writes no byte-order mark.
local T_Zenlo_FileHelper = {}

--- MD5 of a file's bytes as 32 lower-case hexadecimal digits; the empty string when the file does not exist.
---@param path string
---@return string
---@overload fun(bytes: string): string
function T_Zenlo_FileHelper.GetMD5Hash(path) end

--- The whole file; null when it does not exist.
---@param path string
---@return string
function T_Zenlo_FileHelper.ReadBytes(path) end

--- The whole file as UTF-8 text; null when it does not exist.
---@param path string
---@return string
function T_Zenlo_FileHelper.ReadString(path) end

--- Writes the file, replacing it; its directory is created with its parents first.
---@param path string
---@param bytes string
function T_Zenlo_FileHelper.WriteBytes(path, bytes) end

--- Writes UTF-8 text to the file, replacing it; its directory is created with its parents first.
---@param path string
---@param text string
function T_Zenlo_FileHelper.WriteString(path, text) end

--- Appends UTF-8 text; the directory is created when the file does not exist yet.
---@param path string
---@param text string
function T_Zenlo_FileHelper.AppendText(path, text) end

---@param path string
---@return boolean
function T_Zenlo_FileHelper.ExistsFile(path) end

---@param path string
---@return boolean
function T_Zenlo_FileHelper.ExistsDirectory(path) end

--- Deletes the file (a link itself, not what it points to); nothing when it does not exist.
---@param path string
function T_Zenlo_FileHelper.DeleteFile(path) end

--- Deletes the directory when it exists, with its contents when recursive. Links inside are removed as links; what they point to stays.
---@param path string
---@param recursive boolean
function T_Zenlo_FileHelper.DeleteDirectory(path, recursive) end

--- Makes sure a directory exists: the directory part of path when pathIsFile, else the path itself. With createNew an existing directory is emptied (deleted and created again).
---@param path string
---@param pathIsFile? boolean default true
---@param createNew? boolean default false
function T_Zenlo_FileHelper.MakeDirs(path, pathIsFile, createNew) end

--- Copies a file, creating the target's directory first.
---@param from string
---@param to string
---@param overwrite boolean
function T_Zenlo_FileHelper.CopyFile(from, to, overwrite) end

--- Renames a file (within one volume, at once: readers see the old file or the new one, never half of either), creating the target's directory first. Without overwrite an existing target is an error.
---@param from string
---@param to string
---@param overwrite boolean
function T_Zenlo_FileHelper.MoveFile(from, to, overwrite) end

--- The file's size in bytes; 0 when it does not exist.
---@param path string
---@return integer
function T_Zenlo_FileHelper.Length(path) end

--- The full paths of the files directly inside path whose names match pattern (* and ?), sorted; empty when the directory does not exist.
---@param path string
---@param pattern? string default "*"
---@return string[]
function T_Zenlo_FileHelper.GetFiles(path, pattern) end

--- The full paths of the directories directly inside path, sorted; empty when it does not exist.
---@param path string
---@param pattern? string default "*"
---@return string[]
function T_Zenlo_FileHelper.GetDirectories(path, pattern) end

--- FileHelper.HttpRequest with its time-out in seconds (at least 1). The frame is blocked for up to that long.
---@param url string
---@param timeoutSeconds integer
---@return string
---@overload fun(url: string): string
function T_Zenlo_FileHelper.HttpRequest(url, timeoutSeconds) end

--- Downloads url to path as a frame-stepped task on the host object. The file appears only when the transfer completed; a failed or aborted one leaves no partial file. A body beyond maxFileBytes fails the download. The path must be one scripts may write.
---@param url string
---@param path string
---@param onComplete? fun() default nil
---@param onError? fun(a1: integer, a2: string) default nil
---@param onDownloadedBytes? fun(a1: integer) default nil
function T_Zenlo_FileHelper.Download(url, path, onComplete, onError, onDownloadedBytes) end

--- FileHelper.Download of a file whose size is known beforehand (from a file list): a body announced or running longer than maxBytes fails the download at once and leaves no partial file, instead of filling the disk up to the general limit first.
---@param url string
---@param path string
---@param maxBytes integer
---@param onComplete? fun() default nil
---@param onError? fun(a1: integer, a2: string) default nil
---@param onDownloadedBytes? fun(a1: integer) default nil
function T_Zenlo_FileHelper.DownloadAtMost(url, path, maxBytes, onComplete, onError, onDownloadedBytes) end

--- Re-binds the shaders of loaded effects and models to the runtime's shaders of the same name, on its first frame, for every renderer below its object (inactive ones included).
---@class CS.Zenlo.FixShaderMiss: CS.Zenlo.Engine.Behaviour
---@overload fun(): CS.Zenlo.FixShaderMiss
local T_Zenlo_FixShaderMiss = {}

--- A text billboard on the stage, upright and turned only about the vertical axis.
---@class CS.Zenlo.FocusBillboard: CS.Zenlo.Engine.Behaviour
---@field textMesh CS.Zenlo.Engine.UI.Text The text shown; taken from the child "Text" when not set.
---@overload fun(): CS.Zenlo.FocusBillboard
local T_Zenlo_FocusBillboard = {}

--- Shows text and places the billboard.
---@param position CS.Zenlo.Engine.Vector3
---@param eulerAngles CS.Zenlo.Engine.Vector3
---@param text string
function T_Zenlo_FocusBillboard:ShowBillboard(position, eulerAngles, text) end

--- Places the billboard at position, turned to the y angle of eulerAngles.
---@param position CS.Zenlo.Engine.Vector3
---@param eulerAngles CS.Zenlo.Engine.Vector3
function T_Zenlo_FocusBillboard:UpdateBillboard(position, eulerAngles) end

--- A timer counted in frames.
---@class CS.Zenlo.FrameTask
---@field callback fun()
---@field bsetTime integer The frame after which the task fires next.
---@field currNum integer Firings left; −1 for no end.
---@field delayTime integer Delay in frames.
---@field tID integer
---@overload fun(): CS.Zenlo.FrameTask
local T_Zenlo_FrameTask = {}

--- Decides per game which files come from the copy shipped with the application: the built-in list "PkgAssets" filtered by the version files, so a newer download wins and a built-in copy at least as new is used.
---@class CS.Zenlo.GameManager
---@field gameName string Name of the last prepared game.
---@field gameVersion integer Version of the last prepared game.
---@field commonVersion integer Version of the shared content.
---@field openAtStart string A game the launcher opens at start, as a tap on its entry would ("DemoGame", "DemoGame:3"); empty for none. Set by the player.
local T_Zenlo_GameManager = {}

--- Computes the built-in set for a game (the shared part once per process) and hands it to Assets.Initialize.
---@param gameName string
function T_Zenlo_GameManager.PrepareAssets(gameName) end

--- Points the downloaded tree (and the script root) at another folder; creates and reloads nothing. Once the runtime has booted the folder must lie in its roots (SafePaths), so scripts cannot load from elsewhere.
---@param path string
function T_Zenlo_GameManager.SetAssetsPath(path) end

--- The shared part of the built-in set, with commonVersion.
---@return userdata
function T_Zenlo_GameManager.PrepareCommonAssets() end

--- The game's part of the built-in set, with gameVersion.
---@param gameName string
---@return userdata
function T_Zenlo_GameManager.PrepareGameAssets(gameName) end

--- Compares the built-in and the downloaded "gameVersion" of a part (−1 for a missing file): true when the built-in copy is at least as new; version is the larger of the two. A downloaded file that cannot be read counts as missing (with an error line), so a damaged download never keeps the game from starting.
---@param name string
---@return boolean
---@return integer version
function T_Zenlo_GameManager.IsBuildInAssetsValidity(name) end

--- Scene-object lookup by name or slash-separated path, and clearing children.
---@class CS.Zenlo.GameObjectExt
local T_Zenlo_GameObjectExt = {}

--- The object itself when its name equals path or the path is empty; else the descendant at the path, or null.
---@param go CS.Zenlo.Engine.GameObject
---@param path string
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_GameObjectExt.FindGO(go, path) end

--- The object itself when its name equals name or the name is empty; else the first descendant so named, depth first.
---@param go CS.Zenlo.Engine.GameObject
---@param name string
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_GameObjectExt.FindGOInChild(go, name) end

--- The script-driven component named scriptName on the object at the path, or null.
---@param go CS.Zenlo.Engine.GameObject
---@param path string
---@param scriptName string
---@return CS.Zenlo.Engine.Component
---@overload fun(go: CS.Zenlo.Engine.GameObject, path: string, type: userdata): CS.Zenlo.Engine.Component
function T_Zenlo_GameObjectExt.FindComp(go, path, scriptName) end

--- The script-driven component named scriptName on the first descendant so named, or null.
---@param go CS.Zenlo.Engine.GameObject
---@param name string
---@param scriptName string
---@return CS.Zenlo.Engine.Component
---@overload fun(go: CS.Zenlo.Engine.GameObject, name: string, type: userdata): CS.Zenlo.Engine.Component
function T_Zenlo_GameObjectExt.FindCompInChild(go, name, scriptName) end

--- Detaches and destroys the children one by one (at most 10001).
---@param parent CS.Zenlo.Engine.GameObject
---@overload fun(parent: CS.Zenlo.Engine.Transform)
function T_Zenlo_GameObjectExt.DestroyAllChild(parent) end

--- Adds, finds and removes script-driven list components by script name.
---@class CS.Zenlo.GameObjectLuaCompExt
---@field g_scripName string The script name of the last GameObjectLuaCompExt.AddComponentLua request, for scripts.
local T_Zenlo_GameObjectLuaCompExt = {}

--- Adds the component type the scripts name for luaScriptName; its Lua object, if it is a Lua component.
---@param go CS.Zenlo.Engine.GameObject
---@param luaScriptName string
---@return table
function T_Zenlo_GameObjectLuaCompExt.AddComponentLua(go, luaScriptName) end

--- The Lua object of the first Lua component matching the name (by script name or by kind).
---@param go CS.Zenlo.Engine.GameObject
---@param luaScriptName string
---@return table
function T_Zenlo_GameObjectLuaCompExt.GetComponentLua(go, luaScriptName) end

--- Destroys, at the end of the frame, the component of every matching Lua component.
---@param go CS.Zenlo.Engine.GameObject
---@param luaScriptName string
function T_Zenlo_GameObjectLuaCompExt.RemoveComponentLua(go, luaScriptName) end

--- True for nothing and for a destroyed engine object.
---@param obj CS.Zenlo.Engine.EngineObject
---@return boolean
function T_Zenlo_GameObjectLuaCompExt.isNull(obj) end

--- The state of the legacy player's clip called name; nothing when it has none.
---@param animation CS.Zenlo.Engine.Animation
---@param name string
---@return CS.Zenlo.Engine.AnimationState
function T_Zenlo_GameObjectLuaCompExt.GetAnimationState(animation, name) end

--- There is no full-screen movie player on the desktop: logs a warning and returns false.
---@param path string
---@param background CS.Zenlo.Engine.Color
---@param controlMode integer
---@param scalingMode integer
---@return boolean
function T_Zenlo_GameObjectLuaCompExt.PlayFullScreenMovie(path, background, controlMode, scalingMode) end

--- A pool of scene objects made from asset templates, keyed by asset path. Free objects wait, inactive, under the container "#GOP#" + name; borrowing takes the most recently returned one or makes a new instance.
---@class CS.Zenlo.GameObjectPool: CS.Zenlo.Disposable
---@field name string The pool's name (its container is "#GOP#" + name).
---@field CountOut integer Objects this pool made that are alive and lent out (not back in the pool).
---@overload fun(name: string, dontDestroyOnLoad: boolean): CS.Zenlo.GameObjectPool
---@overload fun(name: string): CS.Zenlo.GameObjectPool
---@overload fun(name: string, parent: CS.Zenlo.Engine.Transform, dontDestroyOnLoad: boolean): CS.Zenlo.GameObjectPool
local T_Zenlo_GameObjectPool = {}

--- Borrows an object for a template path; raises an error when the template cannot be loaded.
---@param path string
---@param onReset fun(a1: CS.Zenlo.Engine.GameObject)
---@return CS.Zenlo.Engine.GameObject
---@overload fun(self: CS.Zenlo.GameObjectPool, path: string): CS.Zenlo.Engine.GameObject
function T_Zenlo_GameObjectPool:BorrowObject(path, onReset) end

--- Borrows an object; with a free one both callbacks run before this returns, else once the template has loaded.
---@param path string
---@param onReset fun(a1: CS.Zenlo.Engine.GameObject)
---@param onComplete fun(a1: CS.Zenlo.Engine.GameObject)
---@overload fun(self: CS.Zenlo.GameObjectPool, path: string, onComplete: fun(a1: CS.Zenlo.Engine.GameObject))
function T_Zenlo_GameObjectPool:BorrowObjectAsync(path, onReset, onComplete) end

--- Takes an object back when this pool lends its path; any other object is destroyed.
---@param obj CS.Zenlo.Engine.GameObject
function T_Zenlo_GameObjectPool:ReturnObject(obj) end

--- The collectors scripts may ask for: the runtime's memory and, for Lua's own, collectgarbage. Only these two are offered; the rest of the runtime's collector controls are no business of downloaded scripts.
---@class CS.Zenlo.GarbageCollector
---@field totalMemory integer Bytes the runtime's collector currently counts as allocated.
local T_Zenlo_GarbageCollector = {}

--- Collects the runtime's unreachable objects now (engine objects the scripts dropped among them).
function T_Zenlo_GarbageCollector.Collect() end

--- Feeds the avatar shaders their global lighting: the light direction ("_MyLightDir"), the rim direction given in the scene camera's space and turned into world space each frame ("_RimDirection"), and the rim colour ("_RimColor"), which goes back to the first colour ever set when the component is disabled.
---@class CS.Zenlo.GetCamToWorldMatrix: CS.Zenlo.Engine.Behaviour
---@field SceneCam CS.Zenlo.Engine.Camera
---@field UICam CS.Zenlo.Engine.Camera
---@field LightDirection CS.Zenlo.Engine.Vector3 World-space light direction; each component is kept within −0.99…0.99.
---@field RimDirection CS.Zenlo.Engine.Vector3 Rim direction in camera space: x and y are authored, z is derived so the vector has length 1.
---@field RimColor CS.Zenlo.Engine.Color
---@field MediumVector CS.Zenlo.Engine.Vector4 The last world-space rim direction (x, y, z) given to the shaders.
---@overload fun(): CS.Zenlo.GetCamToWorldMatrix
local T_Zenlo_GetCamToWorldMatrix = {}

--- Clamps the directions and gives them to the shaders.
function T_Zenlo_GetCamToWorldMatrix:UpdateMaterialData() end

--- Gives GetCamToWorldMatrix.RimColor to the shaders.
function T_Zenlo_GetCamToWorldMatrix:UpdateRimColorToShader() end

--- The stage lights: three light beams that fade in and out (particle systems whose material has "_AlphaLevel"), one-shot side effects, and stage parts switched on and off by animation events.
---@class CS.Zenlo.GfxControl: CS.Zenlo.Engine.Behaviour
---@field AlphaLevel string The material property a beam fades by.
---@field gfxGroup CS.Zenlo.Engine.GameObject[]
---@field leftGfx CS.Zenlo.Engine.GameObject One-shot effect template of GfxControl.TriggerL.
---@field rightGfx CS.Zenlo.Engine.GameObject One-shot effect template of GfxControl.TriggerR.
---@field stage CS.Zenlo.Engine.GameObject The stage set, whose children GfxControl.ChangeGfxByName switches.
---@field leftCast CS.Zenlo.Engine.ParticleSystem
---@field middleCast CS.Zenlo.Engine.ParticleSystem
---@field rightCast CS.Zenlo.Engine.ParticleSystem
---@field gfxCache CS.Zenlo.Engine.GameObject[] Objects GfxControl.ChangeGfxByIndex switches, by index.
---@overload fun(): CS.Zenlo.GfxControl
local T_Zenlo_GfxControl = {}

--- Fades beam index (0 left, 1 middle, 2 right) out at once; other indexes do nothing.
---@param index integer
function T_Zenlo_GfxControl:TurnCastOff(index) end

--- Fades beam index (0 left, 1 middle, 2 right) in over a second; other indexes do nothing.
---@param index integer
function T_Zenlo_GfxControl:TurnCastOn(index) end

--- Sets a beam material's "_AlphaLevel".
---@param material CS.Zenlo.Engine.Material
---@param value number
function T_Zenlo_GfxControl:SetMatAlpha(material, value) end

--- Plays a copy of the left one-shot effect; it is removed when its longest particle system ends.
function T_Zenlo_GfxControl:TriggerL() end

--- Plays a copy of the right one-shot effect; it is removed when its longest particle system ends.
function T_Zenlo_GfxControl:TriggerR() end

--- Animation event: switches the child of stage named by the event's text on (integer 0) or off.
---@param evt CS.Zenlo.Engine.AnimationEvent
function T_Zenlo_GfxControl:ChangeGfxByName(evt) end

--- Animation event: switches gfxCache at the index in the event's text on (integer 0) or off.
---@param evt CS.Zenlo.Engine.AnimationEvent
function T_Zenlo_GfxControl:ChangeGfxByIndex(evt) end

--- A vertical colour ramp per quad: bottom edge bottomColor, top edge topColor.
---@class CS.Zenlo.Gradient: CS.Zenlo.Engine.UI.UIBehaviour
---@field topColor CS.Zenlo.Engine.Color32
---@field bottomColor CS.Zenlo.Engine.Color32
---@overload fun(): CS.Zenlo.Gradient
local T_Zenlo_Gradient = {}

---@param vh userdata
function T_Zenlo_Gradient:ModifyMesh(vh) end

--- A diagonal colour ramp per quad: topColor at the top-left corner, bottomColor at the opposite one.
---@class CS.Zenlo.Gradient2: CS.Zenlo.Engine.UI.UIBehaviour
---@field topColor CS.Zenlo.Engine.Color32
---@field bottomColor CS.Zenlo.Engine.Color32
---@overload fun(): CS.Zenlo.Gradient2
local T_Zenlo_Gradient2 = {}

---@param vh userdata
function T_Zenlo_Gradient2:ModifyMesh(vh) end

--- The lift cycle pending on a standing position.
---@class CS.Zenlo.GridHasTask
---@field None integer
---@field Has_Task_ComeOn integer
---@field Has_Task_WalkOff integer
local T_Zenlo_GridHasTask = {}

--- A tutorial's dimming overlay with a rectangular hole over arrow: it draws four strips around the hole and blocks touches everywhere except inside it. Without an arrow it blocks everything and draws nothing.
---@class CS.Zenlo.GuideHighlightMask: CS.Zenlo.Engine.UI.MaskableGraphic
---@field arrow CS.Zenlo.Engine.RectTransform
---@field center CS.Zenlo.Engine.Vector2
---@field size CS.Zenlo.Engine.Vector2
---@field center1 CS.Zenlo.Engine.Vector3
---@overload fun(): CS.Zenlo.GuideHighlightMask
local T_Zenlo_GuideHighlightMask = {}

--- Called with the result of every touch test (true: blocked).
---@param callback fun(a1: boolean)
function T_Zenlo_GuideHighlightMask:OnClickCallback(callback) end

---@param screenPoint CS.Zenlo.Engine.Vector2
---@param eventCamera CS.Zenlo.Engine.Camera
---@return boolean
function T_Zenlo_GuideHighlightMask:IsRaycastLocationValid(screenPoint, eventCamera) end

--- Passes the pointer events of a guide overlay through to the UI underneath it.
---@class CS.Zenlo.GuidePostEvent: CS.Zenlo.Engine.UI.UIBehaviour
---@overload fun(): CS.Zenlo.GuidePostEvent
local T_Zenlo_GuidePostEvent = {}

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_GuidePostEvent:OnPointerClick(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_GuidePostEvent:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_GuidePostEvent:OnPointerUp(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_GuidePostEvent:OnPointerEnter(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_GuidePostEvent:OnPointerExit(eventData) end

--- HTTP GET and POST for scripts. Each call builds the request and runs it as a frame-stepped task on the host object; the outcome goes to the response callback as an HttpResponse. Nothing is retried.
---@class CS.Zenlo.HttpHelper
local T_Zenlo_HttpHelper = {}

--- GET without extra headers.
---@param url string
---@param onResponse? fun(a1: CS.Zenlo.HttpResponse) default nil
---@param onProgress? fun(a1: number, a2: integer) default nil
---@overload fun(url: string, headers: table<string, string>, onResponse?: fun(a1: CS.Zenlo.HttpResponse), onProgress: fun(a1: number, a2?: integer))
function T_Zenlo_HttpHelper.Get(url, onResponse, onProgress) end

--- POST with the bytes as raw body; no content type is set (pass one among headers).
---@param url string
---@param data string
---@param onResponse? fun(a1: CS.Zenlo.HttpResponse) default nil
---@param onProgress? fun(a1: number, a2: integer) default nil
---@overload fun(url: string, onResponse?: fun(a1: CS.Zenlo.HttpResponse), onProgress: fun(a1: number, a2?: integer))
---@overload fun(url: string, data: string, headers: table<string, string>, onResponse?: fun(a1: CS.Zenlo.HttpResponse), onProgress: fun(a1: number, a2?: integer))
---@overload fun(url: string, form: CS.Zenlo.Engine.WebForm, onResponse?: fun(a1: CS.Zenlo.HttpResponse), onProgress: fun(a1: number, a2?: integer))
---@overload fun(url: string, form: CS.Zenlo.Engine.WebForm, headers: table<string, string>, onResponse?: fun(a1: CS.Zenlo.HttpResponse), onProgress: fun(a1: number, a2?: integer))
function T_Zenlo_HttpHelper.Post(url, data, onResponse, onProgress) end

--- The outcome of an HttpHelper request. A success carries the body and the response headers (statusCode stays 0); any other outcome carries the error text and the response code.
---@class CS.Zenlo.HttpResponse
---@field data string The response body; set on success only.
---@field text string The body decoded as UTF-8, made on first read and kept; null without data.
---@field error string The request's error text; set on failure only.
---@field statusCode integer The HTTP response code; set on failure only, 0 after a success.
---@field headers CS.Zenlo.ReadOnlyDictionary_String_String The response headers (names case-insensitive), read-only; set on success only.
---@field isDone boolean The request succeeded.
---@field isError boolean
---@field isNetworkError boolean No usable response arrived (unreachable host, cut transfer, time-out).
---@field isHttpError boolean The server answered with an error code.
---@field isDataError boolean The response could not be processed.
---@overload fun(result: integer): CS.Zenlo.HttpResponse
local T_Zenlo_HttpResponse = {}

--- False when there are no headers.
---@param name string
---@return boolean
function T_Zenlo_HttpResponse:HasHeader(name) end

--- False, with a null value, when there are no headers or no such header.
---@param name string
---@return boolean
---@return string value
function T_Zenlo_HttpResponse:TryGetHeaderValue(name) end

--- The header's value, or null.
---@param name string
---@return string
function T_Zenlo_HttpResponse:GetHeaderValue(name) end

--- Drives a shine effect on its image: a private copy of the shared shine material whose "_percent", "_angle", "_width" and "_shineColor" follow the fields every frame (animate ImageShineCommon.Percent to sweep the shine).
---@class CS.Zenlo.ImageShineCommon: CS.Zenlo.Engine.Behaviour
---@field Percent number
---@field Angel number
---@field Width number
---@field ShineColor CS.Zenlo.Engine.Color
---@field shareMaterial CS.Zenlo.Engine.Material
---@field material CS.Zenlo.Engine.Material
---@overload fun(): CS.Zenlo.ImageShineCommon
local T_Zenlo_ImageShineCommon = {}

--- A touch-friendly window of the errors and exceptions the engine logs, opened by itself on a new error. One live instance survives scene loads; later ones remove themselves. Drawn with the immediate-mode GUI, scaled from a 1920×1080 reference screen.
---@class CS.Zenlo.IngameConsole: CS.Zenlo.Engine.Behaviour
---@field Margin number
---@field NativeWidth number
---@field NativeHeight number
---@field LogColors CS.Zenlo.Engine.Color[] Text colour per log kind (error, assert, warning, log, exception).
---@field maxEntries integer Most entries kept; the oldest go first (0: no limit). Bounds what a flood of errors can hold.
---@field IsVisible boolean Whether the window is shown.
---@field activateKey integer The key that toggles the window.
---@field autoShowOnError boolean Whether a new error or exception opens the window.
---@field entryCount integer Entries recorded now.
---@field selectedStackTrace string The stack trace shown in the lower panel; empty when none was picked.
---@field fullSize boolean Whether the window takes the full height (else the lower half).
---@field stackTraceVisible boolean
---@field scrollPosition CS.Zenlo.Engine.Vector2 Scroll position of the list (y grows downwards; past the end means "at the end").
---@field initialized boolean
---@field current CS.Zenlo.IngameConsole The live console component; none when there is no live console.
---@field SwipeDistance number Pixels the midpoint of two fingers must travel down to toggle the window.
---@field ScreenRect CS.Zenlo.Engine.Rect The window in screen pixels from the top-left.
---@field LogMessage CS.Zenlo.IngameConsole.LogMessage
---@overload fun(): CS.Zenlo.IngameConsole
local T_Zenlo_IngameConsole = {}

--- Empties the entries and the selected trace (the toolbar's "Clear").
function T_Zenlo_IngameConsole:Clear() end

function T_Zenlo_IngameConsole:OnGUI() end

--- One recorded entry; equal when message, trace and kind are.
---@class CS.Zenlo.IngameConsole.LogMessage
---@field Message string
---@field StackTrace string
---@field Type integer
---@overload fun(Message: string, StackTrace: string, Type: integer): CS.Zenlo.IngameConsole.LogMessage
---@overload fun(): CS.Zenlo.IngameConsole.LogMessage
local T_Zenlo_IngameConsole_LogMessage = {}

--- How a hidden view is hidden.
---@class CS.Zenlo.InvisibleMode
---@field SetActive integer
---@field SetLayer integer
local T_Zenlo_InvisibleMode = {}

--- The iOS platform object: no receiver is wired up, so sends log and answer null like the base.
---@class CS.Zenlo.IosPlatform: CS.Zenlo.PlatformBase
---@overload fun(): CS.Zenlo.IosPlatform
local T_Zenlo_IosPlatform = {}

--- Lenient JSON codec over JsonObject, JsonArray, strings, numbers, booleans and null. Malformed structures decode to null; the encoder writes pure ASCII. Keeps no state between calls.
---@class CS.Zenlo.JSON
---@field undefined userdata "No value" for the encoder: members holding it are left out, elements become null.
local T_Zenlo_JSON = {}

--- Decodes like JSON.Parse, passing every value through reviver, inner values first.
---@param text string
---@param reviver fun(a1: string, a2: any): any
---@return any
---@overload fun(text: string): any
function T_Zenlo_JSON.Parse(text, reviver) end

--- JSON text indented by space blanks (clamped to 0..10; 0 is compact).
---@param value any
---@param replacer fun(a1: string, a2: any): any
---@param space integer
---@return string
---@overload fun(value: any, replacer: fun(a1: string, a2: any): any, space: string): string
---@overload fun(value: any, space: integer): string
---@overload fun(value: any, space: string): string
---@overload fun(value: any, replacer: fun(a1: string, a2: any): any): string
---@overload fun(value: any): string
---@overload fun(value: any, filter: string[], space: integer): string
---@overload fun(value: any, filter: string[], space: string): string
---@overload fun(value: any, filter: string[]): string
function T_Zenlo_JSON.Stringify(value, replacer, space) end

--- A JSON array: an ordered list of values.
---@class CS.Zenlo.JsonArray
---@field [integer] any
---@field Capacity integer
---@field Count integer
---@overload fun(capacity: integer): CS.Zenlo.JsonArray
---@overload fun(): CS.Zenlo.JsonArray
---@overload fun(values: any[]): CS.Zenlo.JsonArray
local T_Zenlo_JsonArray = {}

---@param item any
function T_Zenlo_JsonArray:Add(item) end

---@param collection any[]
function T_Zenlo_JsonArray:AddRange(collection) end

---@return userdata
function T_Zenlo_JsonArray:AsReadOnly() end

---@param item any
---@return integer
---@overload fun(self: CS.Zenlo.JsonArray, index: integer, count: integer, item: any, comparer: userdata): integer
---@overload fun(self: CS.Zenlo.JsonArray, item: any, comparer: userdata): integer
function T_Zenlo_JsonArray:BinarySearch(item) end

function T_Zenlo_JsonArray:Clear() end

---@param item any
---@return boolean
function T_Zenlo_JsonArray:Contains(item) end

---@param index integer
---@param array any[]
---@param arrayIndex integer
---@param count integer
---@overload fun(self: CS.Zenlo.JsonArray, array: any[], arrayIndex: integer)
---@overload fun(self: CS.Zenlo.JsonArray, array: any[])
function T_Zenlo_JsonArray:CopyTo(index, array, arrayIndex, count) end

---@param capacity integer
---@return integer
function T_Zenlo_JsonArray:EnsureCapacity(capacity) end

---@param match fun(a1: any): boolean
---@return boolean
function T_Zenlo_JsonArray:Exists(match) end

---@param match fun(a1: any): boolean
---@return any
function T_Zenlo_JsonArray:Find(match) end

---@param match fun(a1: any): boolean
---@return any[]
function T_Zenlo_JsonArray:FindAll(match) end

---@param startIndex integer
---@param count integer
---@param match fun(a1: any): boolean
---@return integer
---@overload fun(self: CS.Zenlo.JsonArray, startIndex: integer, match: fun(a1: any): boolean): integer
---@overload fun(self: CS.Zenlo.JsonArray, match: fun(a1: any): boolean): integer
function T_Zenlo_JsonArray:FindIndex(startIndex, count, match) end

---@param match fun(a1: any): boolean
---@return any
function T_Zenlo_JsonArray:FindLast(match) end

---@param startIndex integer
---@param count integer
---@param match fun(a1: any): boolean
---@return integer
---@overload fun(self: CS.Zenlo.JsonArray, startIndex: integer, match: fun(a1: any): boolean): integer
---@overload fun(self: CS.Zenlo.JsonArray, match: fun(a1: any): boolean): integer
function T_Zenlo_JsonArray:FindLastIndex(startIndex, count, match) end

---@param action fun(a1: any)
function T_Zenlo_JsonArray:ForEach(action) end

---@return userdata
function T_Zenlo_JsonArray:GetEnumerator() end

---@param index integer
---@param count integer
---@return any[]
function T_Zenlo_JsonArray:GetRange(index, count) end

---@param item any
---@param index integer
---@param count integer
---@return integer
---@overload fun(self: CS.Zenlo.JsonArray, item: any, index: integer): integer
---@overload fun(self: CS.Zenlo.JsonArray, item: any): integer
function T_Zenlo_JsonArray:IndexOf(item, index, count) end

---@param index integer
---@param item any
function T_Zenlo_JsonArray:Insert(index, item) end

---@param index integer
---@param collection any[]
function T_Zenlo_JsonArray:InsertRange(index, collection) end

---@param item any
---@param index integer
---@param count integer
---@return integer
---@overload fun(self: CS.Zenlo.JsonArray, item: any, index: integer): integer
---@overload fun(self: CS.Zenlo.JsonArray, item: any): integer
function T_Zenlo_JsonArray:LastIndexOf(item, index, count) end

---@param item any
---@return boolean
function T_Zenlo_JsonArray:Remove(item) end

---@param match fun(a1: any): boolean
---@return integer
function T_Zenlo_JsonArray:RemoveAll(match) end

---@param index integer
function T_Zenlo_JsonArray:RemoveAt(index) end

---@param index integer
---@param count integer
function T_Zenlo_JsonArray:RemoveRange(index, count) end

---@param index integer
---@param count integer
---@overload fun(self: CS.Zenlo.JsonArray)
function T_Zenlo_JsonArray:Reverse(index, count) end

---@param start integer
---@param length integer
---@return any[]
function T_Zenlo_JsonArray:Slice(start, length) end

---@param comparison fun(a1: any, a2: any): integer
---@overload fun(self: CS.Zenlo.JsonArray)
---@overload fun(self: CS.Zenlo.JsonArray, index: integer, count: integer, comparer: userdata)
---@overload fun(self: CS.Zenlo.JsonArray, comparer: userdata)
function T_Zenlo_JsonArray:Sort(comparison) end

---@return any[]
function T_Zenlo_JsonArray:ToArray() end

function T_Zenlo_JsonArray:TrimExcess() end

---@param match fun(a1: any): boolean
---@return boolean
function T_Zenlo_JsonArray:TrueForAll(match) end

---@param index integer
---@return any
function T_Zenlo_JsonArray:get_Item(index) end

---@param index integer
---@param value any
function T_Zenlo_JsonArray:set_Item(index, value) end

--- A JSON object: a hash map from key to value; its iteration order carries no meaning.
---@class CS.Zenlo.JsonObject
---@field [string] any
---@field Comparer userdata
---@field Count integer
---@field Capacity integer
---@field Keys userdata
---@field Values userdata
---@overload fun(capacity: integer): CS.Zenlo.JsonObject
---@overload fun(): CS.Zenlo.JsonObject
---@overload fun(members: table<string, any>): CS.Zenlo.JsonObject
local T_Zenlo_JsonObject = {}

---@param key string
---@param value any
function T_Zenlo_JsonObject:Add(key, value) end

function T_Zenlo_JsonObject:Clear() end

---@param key string
---@return boolean
function T_Zenlo_JsonObject:ContainsKey(key) end

---@param value any
---@return boolean
function T_Zenlo_JsonObject:ContainsValue(value) end

---@param capacity integer
---@return integer
function T_Zenlo_JsonObject:EnsureCapacity(capacity) end

---@return userdata
function T_Zenlo_JsonObject:GetEnumerator() end

---@param info userdata
---@param context userdata
function T_Zenlo_JsonObject:GetObjectData(info, context) end

---@param sender any
function T_Zenlo_JsonObject:OnDeserialization(sender) end

---@param key string
---@return boolean
---@overload fun(self: CS.Zenlo.JsonObject, key: string): boolean, any
function T_Zenlo_JsonObject:Remove(key) end

---@param capacity integer
---@overload fun(self: CS.Zenlo.JsonObject)
function T_Zenlo_JsonObject:TrimExcess(capacity) end

---@param key string
---@param value any
---@return boolean
function T_Zenlo_JsonObject:TryAdd(key, value) end

---@param key string
---@return boolean
---@return any value
function T_Zenlo_JsonObject:TryGetValue(key) end

---@param key string
---@return any
function T_Zenlo_JsonObject:get_Item(key) end

---@param key string
---@param value any
function T_Zenlo_JsonObject:set_Item(key, value) end

--- How the loops after the first one play.
---@class CS.Zenlo.LoopType
---@field Restart integer
---@field Yoyo integer
---@field Incremental integer
local T_Zenlo_LoopType = {}

--- Watches the frame rate and switches the stage to its low-end mode on slow devices: lowFrameTime frames at 20 frames per second or slower within one window of sec seconds turn it on.
---@class CS.Zenlo.LowerEndControl: CS.Zenlo.Engine.Behaviour
---@field SlowFrameRate number A frame at this rate or slower counts as slow.
---@field gfx CS.Zenlo.Engine.GameObject Switched off in low-end mode.
---@field go CS.Zenlo.Engine.GameObject Switched off in low-end mode.
---@field sec integer The measuring window, in seconds.
---@field lowFrameTime integer Slow frames per window that switch the mode on.
---@field count integer Slow frames in the current window.
---@field IsLowerEnd boolean The low-end mode is on; setting true switches it on, setting false only clears the flag.
---@field elapseTime number Seconds measured in the current window.
---@overload fun(): CS.Zenlo.LowerEndControl
local T_Zenlo_LowerEndControl = {}

--- Switches the mode on (the same as setting LowerEndControl.IsLowerEnd).
function T_Zenlo_LowerEndControl:TriggerLE() end

--- Switches the stage's effects off and the avatars' lagging bones with them.
function T_Zenlo_LowerEndControl:SwitchToLowEnd() end

--- A component whose behaviour lives in a Lua object: it creates the object from a module name and forwards the engine's callbacks for its scene object to the object's functions. Gated groups forward only when their flag is set.
---@class CS.Zenlo.LuaBehaviour: CS.Zenlo.Engine.Behaviour
---@field luaObject table The Lua object.
---@field luaScriptName string The module name of the Lua class.
---@overload fun(): CS.Zenlo.LuaBehaviour
local T_Zenlo_LuaBehaviour = {}

--- Extension hook, empty: runs in the creation step before the script's "Awake".
function T_Zenlo_LuaBehaviour:OnAwake() end

--- Extension hook, empty: runs in the first-frame step before the script's "Start".
function T_Zenlo_LuaBehaviour:OnStart() end

--- Clears every bound callback and releases the Lua object; nothing is forwarded afterwards.
function T_Zenlo_LuaBehaviour:Dispose() end

--- A texture (and its sprite) decoded from image bytes for scripts; freed at the latest when the script side collects it.
---@class CS.Zenlo.LuaTexture
---@field texture CS.Zenlo.Engine.Texture2D
---@field sprite CS.Zenlo.Engine.Sprite The whole texture as a sprite (pivot at the centre, 100 pixels per unit), made on first read.
---@overload fun(data: string): CS.Zenlo.LuaTexture
local T_Zenlo_LuaTexture = {}

--- Reads and decodes an image file; nothing when the file does not exist. The file must lie in the runtime's folders.
---@param file string
---@return CS.Zenlo.LuaTexture
function T_Zenlo_LuaTexture.LoadFromFile(file) end

--- Decodes image bytes; nothing for nothing.
---@param data string
---@return CS.Zenlo.LuaTexture
function T_Zenlo_LuaTexture.LoadFromBytes(data) end

--- Destroys the sprite, then the texture, and forgets both.
function T_Zenlo_LuaTexture:Destroy() end

function T_Zenlo_LuaTexture:OnLuaGC() end

function T_Zenlo_LuaTexture:Dispose() end

--- How a view root dims the views under a dialog.
---@class CS.Zenlo.MaskMode
---@field CameraBlur integer
---@field ColorLayer integer
local T_Zenlo_MaskMode = {}

--- What the switcher's camera turns toward: a target and the point it actually looks at.
---@class CS.Zenlo.NeedLockObject
---@field target CS.Zenlo.Engine.Transform The node followed, or none.
---@field followPoint CS.Zenlo.Engine.Vector3 The point the camera looks at; drifts back toward target.
---@overload fun(): CS.Zenlo.NeedLockObject
local T_Zenlo_NeedLockObject = {}

--- A process-wide keyed cache that holds nothing alive by itself: an object stays retrievable only while something else keeps it.
---@class CS.Zenlo.ObjectCache
local T_Zenlo_ObjectCache = {}

--- Stores an object under a key, replacing what the key held.
---@param key string
---@param obj any
function T_Zenlo_ObjectCache.SetObject(key, obj) end

--- The object under a key, or nothing when there is none or it is gone (the entry is then dropped).
---@param key string
---@return any
function T_Zenlo_ObjectCache.GetObject(key) end

---@param key string
function T_Zenlo_ObjectCache.RemoveObject(key) end

--- True when the target exists and is not a destroyed engine object.
---@param reference userdata
---@return boolean
function T_Zenlo_ObjectCache.IsAlive(reference) end

--- A horizontal pager over a scroll view: after a drag it glides to the nearest whole page.
---@class CS.Zenlo.PageView: CS.Zenlo.Engine.UI.UIBehaviour
---@field rect CS.Zenlo.Engine.UI.ScrollRect
---@field posList number[]
---@field currentPageIndex integer
---@field OnPageChanged fun(a1: integer) Called with the new page index.
---@field isDrag boolean
---@field stopMove boolean
---@field smooting number
---@field sensitivity number
---@field startTime number
---@field startDragHorizontal number
---@field targethorizontal number
---@field pageCount integer
---@overload fun(): CS.Zenlo.PageView
local T_Zenlo_PageView = {}

--- Page positions from the content's children: 0, view ÷ (content − view) × i, …, 1.
function T_Zenlo_PageView:Recalculate() end

---@param index integer
function T_Zenlo_PageView:pageTo(index) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_PageView:OnBeginDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_PageView:OnEndDrag(eventData) end

--- A CPU emitter of flat particles (the classic gravity-or-radial model) that owns one dynamic mesh of textured quads, one per capacity slot. Its host (Particle2DSystem or Particle2DUGUI) drives it once per frame with Particle2D.AdvanceTime; records and arrays are made once per capacity, so a frame only rewrites positions and colours.
---@class CS.Zenlo.Particle2D
---@field MAX_NUM_PARTICLES integer Upper bound of the capacity.
---@field emissionRate number Particles per second.
---@field emissionTime number Seconds of emission left; Single.MaxValue means endless.
---@field emitterX number
---@field emitterY number
---@field color CS.Zenlo.Engine.Color Tint multiplied into every particle.
---@field material CS.Zenlo.Engine.Material
---@field simulationSpace integer World: particles stay where they were born when the host moves; Self: they move with it.
---@field OnComplete fun() Called when the last particle died after emission ended.
---@field capacity integer
---@field numParticles integer
---@field isEmitting boolean
---@field isPlaying boolean
---@field isOver boolean True when the last update found no live particle.
---@field vertices CS.Zenlo.Engine.Vector3[]
---@field uvs CS.Zenlo.Engine.Vector2[]
---@field colors CS.Zenlo.Engine.Color32[]
---@field config CS.Zenlo.Particle2DConfig
---@field mesh CS.Zenlo.Engine.Mesh
---@field bounds CS.Zenlo.Engine.Bounds The bounds given to the mesh: centred on the host, 10000 × 10000 × 0.1.
---@field textureWidth number
---@field textureHeight number
---@field EmitterType CS.Zenlo.Particle2D.EmitterType
---@overload fun(): CS.Zenlo.Particle2D
local T_Zenlo_Particle2D = {}

--- Keeps the host's transform and makes the mesh; endless emission when isPlayOnAwake.
---@param trans CS.Zenlo.Engine.Transform
---@param isPlayOnAwake boolean
function T_Zenlo_Particle2D:Init(trans, isPlayOnAwake) end

--- Takes the configuration (shared, not copied): emission time, capacity and rate, and a prewarm for looping ones.
---@param config CS.Zenlo.Particle2DConfig
---@param prewarm boolean
function T_Zenlo_Particle2D:SetParticle2DConfigVO(config, prewarm) end

--- Starts emitting for duration seconds; not a number: endless when looping, else the default duration.
---@param duration number
function T_Zenlo_Particle2D:Play(duration) end

--- Ends emission; with clearParticles the live particles vanish at once.
---@param clearParticles boolean
function T_Zenlo_Particle2D:Stop(clearParticles) end

--- No live particles; every quad collapsed (depths kept).
function T_Zenlo_Particle2D:Clear() end

--- Adds up to count particles at once, each advanced by a random part of its own life.
---@param count integer
function T_Zenlo_Particle2D:Populate(count) end

--- Drops the arrays, the mesh, the configuration and the transform.
function T_Zenlo_Particle2D:Destroy() end

--- Recomputes the image cell and rewrites every texture coordinate of the mesh.
function T_Zenlo_Particle2D:UpdateUV() end

--- One frame: age and remove particles, emit for the frame's time, then write the quads into the mesh.
---@param passedTime number
function T_Zenlo_Particle2D:AdvanceTime(passedTime) end

--- The motion model.
---@class CS.Zenlo.Particle2D.EmitterType
---@field GRAVITY integer
---@field RADIAL integer
local T_Zenlo_Particle2D_EmitterType = {}

--- The description of a 2D emitter: a base value and a symmetric variance for every quantity of the gravity and radial motion models. Angles are radians, times seconds, sizes units (pixels in the UI).
---@class CS.Zenlo.Particle2DConfig
---@field sprite CS.Zenlo.Engine.Sprite Optional cell of an atlas; wins over texture.
---@field texture CS.Zenlo.Engine.Texture
---@field emitterType integer
---@field maxParticles integer
---@field emitterXVariance number
---@field emitterYVariance number
---@field defaultDuration number Emission time in seconds when not looping.
---@field isLooop boolean Endless emission.
---@field lifespan number
---@field lifespanVariance number
---@field startSize number
---@field startSizeVariance number
---@field endSize number
---@field endSizeVariance number
---@field emitAngle number
---@field emitAngleVariance number
---@field startRotation number
---@field startRotationVariance number
---@field enableEndRotation boolean
---@field endRotation number
---@field endRotationVariance number
---@field speed number
---@field speedVariance number
---@field gravityX number
---@field gravityY number
---@field radialAcceleration number
---@field radialAccelerationVariance number
---@field tangentialAcceleration number
---@field tangentialAccelerationVariance number
---@field maxRadius number
---@field maxRadiusVariance number
---@field minRadius number
---@field minRadiusVariance number
---@field rotatePerSecond number
---@field rotatePerSecondVariance number
---@field startColor CS.Zenlo.Engine.Color
---@field startColorVariance CS.Zenlo.Engine.Color
---@field endColor CS.Zenlo.Engine.Color
---@field endColorVariance CS.Zenlo.Engine.Color
---@field enableLifeColor boolean Multiply by lifeColors sampled at age / lifetime.
---@field lifeColors CS.Zenlo.Engine.Gradient
---@overload fun(): CS.Zenlo.Particle2DConfig
local T_Zenlo_Particle2DConfig = {}

--- Plays a Particle2D emitter in the scene, drawn through a mesh renderer on the same object. It shows nothing until it has a material and a main texture (the configuration's sprite's texture, else its texture, else the material's).
---@class CS.Zenlo.Particle2DSystem: CS.Zenlo.Engine.Behaviour
---@field color CS.Zenlo.Engine.Color
---@field speedScale number
---@field playOnAwake boolean
---@field delayPlay number Seconds before a play-on-awake emitter starts.
---@field prewarm boolean
---@field autoRemove boolean Destroys the object when a non-looping emitter is over.
---@field simulationSpace integer
---@field effectConfig string The emitter description text this configuration came from; kept, not read at run time.
---@field configValues CS.Zenlo.Particle2DConfig
---@field Emitter CS.Zenlo.Particle2D
---@field material CS.Zenlo.Engine.Material
---@field sortingLayerName string
---@field sortingOrder integer
---@overload fun(): CS.Zenlo.Particle2DSystem
local T_Zenlo_Particle2DSystem = {}

--- Makes (or re-makes) the emitter from the configuration; nothing without a material and a main texture.
function T_Zenlo_Particle2DSystem:Init() end

--- Emits for the configuration's duration (endless when looping).
function T_Zenlo_Particle2DSystem:Play() end

---@param clear boolean
function T_Zenlo_Particle2DSystem:Stop(clear) end

--- Stops and clears the emitter and sets it up again.
function T_Zenlo_Particle2DSystem:ResetParticle() end

--- Cancels a pending delayed start.
function T_Zenlo_Particle2DSystem:CancelDelayedPlay() end

--- The particle image an emitter description names or carries: the "texture" element of the XML form (attributes "name" and "data") or the "textureFileName" and "textureImageData" keys of a property list. Embedded data is Base64 of a gzip-compressed (or plain) PNG; damaged data is a clear error, and inflating stops at a bound.
---@class CS.Zenlo.Particle2DTexture
---@field MaxImageBytes integer The most bytes embedded image data may inflate to.
local T_Zenlo_Particle2DTexture = {}

--- The image file name and the embedded data of a description (either may be missing).
---@param text string
---@return userdata
function T_Zenlo_Particle2DTexture.Find(text) end

--- Decodes embedded image data (Base64 of gzip or of a plain image) into a texture.
---@param data string
---@param name? string default "particle"
---@return CS.Zenlo.Engine.Texture2D
function T_Zenlo_Particle2DTexture.FromEmbedded(data, name) end

--- The texture of a description for scripts: its embedded data, else the image it names loaded from the built-in resources under folder (by the file's name without extension); none when it has neither.
---@param text string
---@param folder string
---@return CS.Zenlo.Engine.Texture2D
function T_Zenlo_Particle2DTexture.LoadFromResources(text, folder) end

--- The texture of a description: its embedded data, else the file it names read through readFile (which may answer none); none when it has neither.
---@param text string
---@param readFile fun(a1: string): string
---@return CS.Zenlo.Engine.Texture2D
function T_Zenlo_Particle2DTexture.Load(text, readFile) end

--- Plays a Particle2D emitter inside the UI: a graphic whose canvas geometry is the emitter's mesh, in the rectangle's local units (pixels of the canvas). It takes no pointer hits.
---@class CS.Zenlo.Particle2DUGUI: CS.Zenlo.Engine.UI.MaskableGraphic
---@field speedScale number
---@field playOnAwake boolean
---@field delayPlay number
---@field prewarm boolean
---@field autoRemove boolean
---@field simulationSpace integer
---@field rectTransAutosize boolean Kept with the component; not read at run time.
---@field effectConfig string
---@field configValues CS.Zenlo.Particle2DConfig
---@field Emitter CS.Zenlo.Particle2D
---@field mainTexture CS.Zenlo.Engine.Texture
---@overload fun(): CS.Zenlo.Particle2DUGUI
local T_Zenlo_Particle2DUGUI = {}

--- Makes (or re-makes) the emitter from the configuration; nothing without a main texture.
function T_Zenlo_Particle2DUGUI:Init() end

function T_Zenlo_Particle2DUGUI:Play() end

---@param clear boolean
function T_Zenlo_Particle2DUGUI:Stop(clear) end

function T_Zenlo_Particle2DUGUI:ResetParticle() end

function T_Zenlo_Particle2DUGUI:CancelDelayedPlay() end

--- How an object following a path is turned along it.
---@class CS.Zenlo.PathMode
---@field Ignore integer
---@field Full3D integer
---@field TopDown2D integer
---@field Sidescroller2D integer
local T_Zenlo_PathMode = {}

--- The curve between path waypoints.
---@class CS.Zenlo.PathType
---@field Linear integer
---@field CatmullRom integer
local T_Zenlo_PathType = {}

--- Reads an emitter description in its XML form (elements with their numbers in attributes).
---@class CS.Zenlo.PexConfig
local T_Zenlo_PexConfig = {}

--- A new configuration from the whole text; absent elements keep the defaults. Text that is not well-formed, a missing "particleEmitterConfig" element, a child that is not an element, a missing attribute or an unreadable number fail the whole read (FormatException).
---@param pex string
---@return CS.Zenlo.Particle2DConfig
function T_Zenlo_PexConfig.ParsePexConfig(pex) end

--- Physics casts for scripts: unlimited distance, the default layers, the hit record (empty when nothing is hit).
---@class CS.Zenlo.PhysicsCustom
local T_Zenlo_PhysicsCustom = {}

---@param origin CS.Zenlo.Engine.Vector3
---@param direction CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.RaycastHit
function T_Zenlo_PhysicsCustom.Raycast(origin, direction) end

---@param origin CS.Zenlo.Engine.Vector3
---@param radius number
---@param direction CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.RaycastHit
function T_Zenlo_PhysicsCustom.SphereCast(origin, radius, direction) end

---@param point1 CS.Zenlo.Engine.Vector3
---@param point2 CS.Zenlo.Engine.Vector3
---@param radius number
---@param direction CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.RaycastHit
function T_Zenlo_PhysicsCustom.CapsuleCast(point1, point2, radius, direction) end

--- The scripts' way to send a JSON text to the host application and get its reply at once. This base class has no host behind it: it logs the message and answers null.
---@class CS.Zenlo.PlatformBase
---@overload fun(): CS.Zenlo.PlatformBase
local T_Zenlo_PlatformBase = {}

--- Sends msg to the host and returns the host's reply; null where there is no host receiver.
---@param msg string
---@return string
function T_Zenlo_PlatformBase:SendMessageToNative(msg) end

--- The host's way in: the host calls PlatformResponse.OnMessage with text messages and PlatformResponse.OnSocketMessage with game-socket payloads (Base64) on the scene object the scripts named for it; both go to the scripts' callbacks, and are dropped while none is set.
---@class CS.Zenlo.PlatformResponse: CS.Zenlo.Engine.Behaviour
---@overload fun(): CS.Zenlo.PlatformResponse
local T_Zenlo_PlatformResponse = {}

--- Stores both callbacks, replacing earlier ones; an absent one clears its slot.
---@param callback fun(a1: string)
---@param socketCallback fun(a1: string)
function T_Zenlo_PlatformResponse:OnReceiveMessage(callback, socketCallback) end

--- A text message from the host.
---@param msg string
function T_Zenlo_PlatformResponse:OnMessage(msg) end

--- A game-socket payload from the host as standard Base64; not decoded while no socket callback is set.
---@param msgStr string
function T_Zenlo_PlatformResponse:OnSocketMessage(msgStr) end

--- Kept for scripts written against the host bridge; does nothing.
---@param msg string
function T_Zenlo_PlatformResponse:SendMessageToNative(msg) end

--- Reads an emitter description in its property-list form (key elements each followed by its value).
---@class CS.Zenlo.PlistConfig
local T_Zenlo_PlistConfig = {}

--- A new configuration from the whole text; absent keys keep the defaults. Text that is not well-formed, a missing "plist/dict", a child that is not an element, a key without a value after it or an unreadable number fail the whole read (FormatException).
---@param plist string
---@return CS.Zenlo.Particle2DConfig
function T_Zenlo_PlistConfig.ParsePlistConfig(plist) end

--- The stage's scene objects, all set in the scene (the controller never assigns them).
---@class CS.Zenlo.PrefabHolder: CS.Zenlo.Engine.Behaviour
---@field stage CS.Zenlo.Engine.GameObject The stage set; activated by the stage's initialisation.
---@field Models CS.Zenlo.Engine.GameObject[] Avatar templates: 0 girl, 1 boy, 2 girl for low-end devices, 3 boy for low-end devices.
---@field playerPosition CS.Zenlo.Engine.GameObject Parent of the six standing positions: child i is position i.
---@field CameraPos CS.Zenlo.Engine.GameObject Template of the camera-position set.
---@field camera CS.Zenlo.Engine.Camera The stage camera.
---@overload fun(): CS.Zenlo.PrefabHolder
local T_Zenlo_PrefabHolder = {}

--- Type 0 switches the post-processing of camera (its PostProcessVolume and PostProcessLayer) on or off; other types, or no camera, do nothing.
---@param type integer
---@param active boolean
function T_Zenlo_PrefabHolder:EnableComponentOnCamera(type, active) end

--- The stage show's controller: takes the host's commands (PrefabsLoader.SendOrlaMsg), owns the six standing positions with their lifts and avatars, moves the lifts on a 33 ms timer and unpacks the host's face data. Sits on the stage root beside PrefabHolder, CameraSwitcher and LowerEndControl.
---@class CS.Zenlo.PrefabsLoader: CS.Zenlo.Engine.Behaviour
---@field PositionCount integer The number of standing positions.
---@field LiftInterval number The lift timer's interval in milliseconds.
---@field usingStagePrefab CS.Zenlo.Engine.GameObject The active stage; none while the stage is not initialised.
---@field usingPlayerPrefabs CS.Zenlo.Engine.GameObject[] The avatar standing on each position, or none.
---@field usingPlayerGender integer[] Avatar sex per position (Sex values): 0 boy, 1 girl, −1 none.
---@field usingStandingPosition CS.Zenlo.Engine.GameObject[] The lift object of each position.
---@field usingStandingPositionState integer[] Lift state per position.
---@field usingStandingPositionDownAndUpTask integer[] Pending lift cycle per position.
---@field usingSpecialEffect CS.Zenlo.PrefabsLoader.HumanModelSpecialEffect[] Effect objects per position (nothing fills them yet; a scene or later feature may).
---@field timerID integer Id of the repeating lift timer.
---@field flatValue number World height of a lift at stage level.
---@field bottomValue number World height of a sunk lift.
---@field stepUpValue number Lift travel per timer firing, before the time factor.
---@field headSuspensionValue number Height of the head billboard above the avatar's origin.
---@field playerHeight number Vertical offset of a new avatar above its lift.
---@field playerZXiasOffset number Depth (z) offset of a new avatar from its lift.
---@field ph CS.Zenlo.PrefabHolder The holder on the same object.
---@field mainCameraSwitcher CS.Zenlo.CameraSwitcher The switcher on the same object.
---@field cc CS.Zenlo.CameraControl The camera controller, found in the scene.
---@field lec CS.Zenlo.LowerEndControl The low-end mode on the same object.
---@field playTest boolean Development mode: the stage initialises itself and loads the built-in test motion and face data.
---@field MaxFaceDataBytes integer The most the first entry of a face-data archive may inflate to (a long song is a few megabytes).
---@field HumanModelSpecialEffect CS.Zenlo.PrefabsLoader.HumanModelSpecialEffect
---@overload fun(): CS.Zenlo.PrefabsLoader
local T_Zenlo_PrefabsLoader = {}

--- A descendant of parent called childName: a direct child (or a slash-separated path) first, else depth first through the children in order; null when there is none.
---@param parent CS.Zenlo.Engine.Transform
---@param childName string
---@return CS.Zenlo.Engine.Transform
function T_Zenlo_PrefabsLoader.FindChild(parent, childName) end

--- The host's one way in: a JSON command text with "methodName" and "param1"…"param5" (strings). Arguments are checked as each command needs; a failure of any kind ends the command with one line on standard output, keeping what it changed before. An unknown or missing name is ignored.
---@param jsonStr string
function T_Zenlo_PrefabsLoader:SendOrlaMsg(jsonStr) end

--- Whether PrefabsLoader.InitStage has run.
---@return boolean
function T_Zenlo_PrefabsLoader:IsInitedStage() end

--- Whether some position has a pending lift cycle.
---@return boolean
function T_Zenlo_PrefabsLoader:CheckIsAnyLiftTask() end

--- The lift objects of the six positions.
---@return CS.Zenlo.Engine.GameObject[]
function T_Zenlo_PrefabsLoader:GetUsingStandingPosition() end

--- Unpacks face data: data is the standard Base64 text of a zip archive whose first entry is the face-data JSON (UTF-8); the text goes to AnimationControl.LoadFaceData.
---@param data string
function T_Zenlo_PrefabsLoader:InitFaceData(data) end

--- One firing of the lift timer: moves every position with a pending cycle by stepUpValue × multiple (the timer's time factor), arrivals first, then walk-offs, each in position order.
---@param multiple number
function T_Zenlo_PrefabsLoader:UpdateStandingPosition(multiple) end

--- Activates the stage set and the standing positions and builds every per-position table anew. name is not used.
---@param name string
function T_Zenlo_PrefabsLoader:InitStage(name) end

--- Creates the hidden avatar of one position from the templates: model type "0" girl, "1" boy (the low-end templates in low-end mode). The player name is required by the host protocol but not used.
---@param indexStr string
---@param modelTypeStr string
---@param playerNameStr string
function T_Zenlo_PrefabsLoader:InitPlayers(indexStr, modelTypeStr, playerNameStr) end

--- Starts an entrance: the lift cycles down and up, and the avatar (when there is one) begins its entrance animation.
---@param indexStr string
function T_Zenlo_PrefabsLoader:ComeOnStage(indexStr) end

--- Starts the lift part of a walk-off (the exit animation is already playing): the lift lowers, and the avatar is removed once the empty lift is back.
---@param indexStr string
function T_Zenlo_PrefabsLoader:WalkOffStage(indexStr) end

--- The objects a scene or a later feature puts on a position: confetti and the head billboard.
---@class CS.Zenlo.PrefabsLoader.HumanModelSpecialEffect
---@field Confetti CS.Zenlo.Engine.GameObject
---@field HeadTextBillboard CS.Zenlo.Engine.GameObject
---@overload fun(): CS.Zenlo.PrefabsLoader.HumanModelSpecialEffect
local T_Zenlo_PrefabsLoader_HumanModelSpecialEffect = {}

--- The rendering vocabulary the module's shaders and effects share (property ids and names, keywords, queues, stencil settings) and the operations that derive a material's render state from its artist-set modes.
---@class CS.Zenlo.QVShaderUtils
---@field QueueLibs CS.Zenlo.QVShaderUtils.QueueLibs
---@field ShaderConstants CS.Zenlo.QVShaderUtils.ShaderConstants
---@field StencilData CS.Zenlo.QVShaderUtils.StencilData
---@field StencilLibs CS.Zenlo.QVShaderUtils.StencilLibs
local T_Zenlo_QVShaderUtils = {}

--- Blend factors, depth write and render type from "_EffectBlendOP".
---@param material CS.Zenlo.Engine.Material
function T_Zenlo_QVShaderUtils.UpdateEffectBlendOP(material) end

--- Blend factors and depth write from "_BlendOP", which it rewrites (0 stays 0, 1 becomes 2, 2 becomes 1).
---@param material CS.Zenlo.Engine.Material
function T_Zenlo_QVShaderUtils.UpdateBlendOP(material) end

--- Depth test off (0) when "_ZTestOff" is above 0, else less-or-equal (4).
---@param material CS.Zenlo.Engine.Material
function T_Zenlo_QVShaderUtils.UpdateZTest(material) end

--- For a culling mode of 0, 1 or 2: writes it back and sets depth test less-or-equal.
---@param material CS.Zenlo.Engine.Material
function T_Zenlo_QVShaderUtils.UpdateCullMode(material) end

--- Fixed render-queue numbers.
---@class CS.Zenlo.QVShaderUtils.QueueLibs
---@field teleportQueue integer
---@field teleportSubObjectQueue integer
---@field cardEffectQueue integer
---@field cardEffectSubObjectQueue integer
---@field skyboxQueue integer
local T_Zenlo_QVShaderUtils_QueueLibs = {}

--- The ids, names and keywords of the shader vocabulary, filled once when first used.
---@class CS.Zenlo.QVShaderUtils.ShaderConstants
---@field _Color_ID integer
---@field _MainTex_ID integer
---@field _Cutoff_ID integer
---@field _TerrainLightmapColor_ID integer
---@field _TerrainLightmapColorArray_ID integer
---@field _ColorArray_ID integer
---@field _WindON_ID integer
---@field _Wind_ID integer
---@field _WindMap_ID integer
---@field _WindMapStrength_ID integer
---@field _WindMapScaleOffset_ID integer
---@field _GlobalWindSpeed_ID integer
---@field _WindEdgeFlutterAndSpeed_ID integer
---@field _Animation_Strength_ID integer
---@field _WindShadowStrength_ID integer
---@field _SkillBrightness_ID integer
---@field _AnimationOn_ID integer
---@field _RainWaveColor_ID integer
---@field _RainWave_ID integer
---@field _RainWave_ST_ID integer
---@field _RainWaveSpeed_ID integer
---@field _RainHighlight_ID integer
---@field _RainHighlightScaleOffset_0_ID integer
---@field _RainHighlightScaleOffset_1_ID integer
---@field _RainWaveParams_ID integer
---@field _SnowCover_ID integer
---@field _SnowCoverScaleOffset_ID integer
---@field _SnowCoverParams_ID integer
---@field _SnowCoverTint_ID integer
---@field _SnowCoverReflection_ID integer
---@field _SnowBump_ID integer
---@field _CubeMapRotation_ID integer
---@field _BumpScaleOffset_ID integer
---@field _OutlineColor_ID integer
---@field _OutlineSize_ID integer
---@field _OutlineScale_ID integer
---@field _LightmapContrast_ID integer
---@field _LightmapTint_ID integer
---@field _LightmapCorrection_ID integer
---@field _LightmapInvSaturation_ID integer
---@field _HSV_Params_ID integer
---@field _EffectBlendOP_ID integer
---@field _BlendOP_ID integer
---@field _SrcFactor_ID integer
---@field _DstFactor_ID integer
---@field _Cull_ID integer
---@field _ZTest_ID integer
---@field _ZWrite_ID integer
---@field _PlaneNormal_ID integer
---@field _PlaneCenter_ID integer
---@field _Stencil_Override_ID integer
---@field _Stencil_Ref_ID integer
---@field _Stencil_Comp_ID integer
---@field _Stencil_Pass_ID integer
---@field _PolarCoords_ID integer
---@field _MaskMap_ON_ID integer
---@field _FlowMapON_ID integer
---@field _FlowMap_ID integer
---@field _FlowMapColor_ID integer
---@field _FlowMapIntensity_ID integer
---@field _FlowMapDistortIntensity_ID integer
---@field _FlowMapMask_ID integer
---@field _RimON_ID integer
---@field _RimColor_ID integer
---@field _RimParams_ID integer
---@field _ShineMode_ID integer
---@field _HalfRimParams_ID integer
---@field _RimLightingColor_ID integer
---@field _EnvironmentTime_ID integer
---@field _Smoothness_ID integer
---@field _NormalScale_ID integer
---@field _MSEFMap_ID integer
---@field _Normal_ID integer
---@field _Glossiness_ID integer
---@field _BumpScale_ID integer
---@field _CardEffectMatrix_ID integer
---@field _CardRT_ID integer
---@field _VertexBend_ID integer
---@field _VertexBendEnable_ID integer
---@field _MainCamera_V_ID integer
---@field _MainCamera_I_V_ID integer
---@field _Animation_Mat_R0_ID integer
---@field _Animation_Mat_R1_ID integer
---@field _Animation_Mat_R2_ID integer
---@field _Animation_Mat_R3_ID integer
---@field _ThunderParams_ID integer
---@field _ThunderTint_ID integer
---@field _ThunderCenter_ID integer
---@field _ThunderTex_ID integer
---@field _HaloColor_ID integer
---@field _HaloRadius_ID integer
---@field _ThunderScreenPosition_ID integer
---@field _ThunderColor_ID integer
---@field _ThunderCoef_ID integer
---@field _ThunderAtlasScaleOffset_ID integer
---@field _ThunderAtlasUsage_ID integer
---@field _AtlasScaleOffset_ID integer
---@field _AtlasPlayMode_ID integer
---@field _SkyTopColor_ID integer
---@field _SkyBottomColor_ID integer
---@field _SunSetColor_ID integer
---@field _HorizonColor_ID integer
---@field _OffsetColor_ID integer
---@field _HorizonIntensity_ID integer
---@field _StarsCutoff_ID integer
---@field _StarBright_ID integer
---@field _CloudColorEdge_ID integer
---@field _CloudColorMain_ID integer
---@field _CloudColorUnder_ID integer
---@field _Brightness_ID integer
---@field _FadeInFar_D integer
---@field _BaseNoiseScale_ID integer
---@field _DistortScale_ID integer
---@field _SecNoiseScale_ID integer
---@field _Distortion_ID integer
---@field _Speed_ID integer
---@field _CloudCutoff_ID integer
---@field _Fuzziness_ID integer
---@field _FuzzinessUnder_ID integer
---@field _AnimationBatched_ON_ID integer
---@field _Root_Local2World_ID integer
---@field _Root_World2Local_ID integer
---@field _Frame_ID integer
---@field _HalfRimColor_ID integer
---@field _RainFallTexture_ID integer
---@field _RainFallParams_ID integer
---@field _RainFallScaleOffset_ID integer
---@field _Color_Name string
---@field _MainTex_Name string
---@field _Normal_Name string
---@field _NormalScale_Name string
---@field _MSEFMap_Name string
---@field _Metallic_Name string
---@field _Smoothness_Name string
---@field _Occlusion_Name string
---@field _EmissionColor_Name string
---@field _EmissionIntensity_Name string
---@field _ShineParams_Name string
---@field _Cutoff_Name string
---@field _AnimationStrength_Name string
---@field _AnimationOn_Name string
---@field _WindON_Name string
---@field _Wind_Name string
---@field _WindEdgeFlutterAndSpeed_Name string
---@field _Stencil_Override_Name string
---@field _Stencil_Ref_Name string
---@field _Stencil_Comp_Name string
---@field _Stencil_Pass_Name string
---@field _Stencil_Usage_Name string
---@field _SrcFactor_Name string
---@field _DstFactor_Name string
---@field _Cull_Name string
---@field _ZWrite_Name string
---@field _ZTest_Name string
---@field _EffectBlendOP_Name string
---@field _BlendOp_Name string
---@field _ZTestOff_Name string
---@field _PolarCoords_Name string
---@field _PolarCoordsParams_Name string
---@field _Swirl_Name string
---@field _SweepON_Name string
---@field _SweepColor_Name string
---@field _SweepChannel_Name string
---@field _SweepSpeedAndWidth_Name string
---@field _SweepRotationAndSpacing_Name string
---@field _RimON_Name string
---@field _RimColor_Name string
---@field _RimParams_Name string
---@field _ShineMode_Name string
---@field _HalfRimParams_Name string
---@field _HalfRimColor_Name string
---@field _RimMapOn_Name string
---@field _RimMap_Name string
---@field _RimMapOffsetSpeed_Name string
---@field _DissolveON_Name string
---@field _DissolveMask_Name string
---@field _DissolveToTexture_Name string
---@field _DissolveColor_Name string
---@field _DissolveParams_Name string
---@field _DissolveLocalSpaceDirection_Name string
---@field _SoftDissolve_Name string
---@field _BurnAmount_Name string
---@field _BurnAreaSize_Name string
---@field _BurnColor_Name string
---@field _BurnMask_Name string
---@field _Brightness_Name string
---@field _BurnRamp_Name string
---@field _Opacity_Name string
---@field _MaskMap_ON_Name string
---@field _MaskMap_Name string
---@field _MaskMap_Flow_Name string
---@field _MaskMap_Color_Name string
---@field _SecondMaskMap_ON_Name string
---@field _SecondMaskMap_Name string
---@field _SecondMaskMap_Flow_Name string
---@field _Second_MaskMap_Color_Name string
---@field _FlowMapON_Name string
---@field _FlowMap_Name string
---@field _FlowMapDistort_Name string
---@field _FlowMapColor_Name string
---@field _FlowMapDistortIntensity_Name string
---@field _FlowMapMask_Name string
---@field _FlowMapIntensity_Name string
---@field _hasSkin_Name string
---@field _SSSLut_Name string
---@field _DarkSideCoef_Name string
---@field _SSSLut_NegRadius_Name string
---@field _Transmission_Mask_Name string
---@field _Transmission_Distortion_Name string
---@field _Transmission_Power_Name string
---@field _Transmission_Scale_Name string
---@field _Transmission_Color_Name string
---@field _AnimationBatched_ON_Name string
---@field _Frame_Name string
---@field _SecondColor_Name string
---@field _UseSecondColor_Name string
---@field _TileFactor_Name string
---@field _Hatch_Name string
---@field _HatchRange_Name string
---@field _HatchIntensity_Name string
---@field _Ramp_Name string
---@field _RampBias_Name string
---@field _OutlineThickness_Name string
---@field _Aniso_ON_Name string
---@field _AnisoDir_Name string
---@field _PrimaryShift_Name string
---@field _SecondaryShift_Name string
---@field _SpecularMultiplier_Name string
---@field _SpecularMultiplier2_Name string
---@field _SpecularColor_Name string
---@field _SpecularColor2_Name string
---@field _UIMask_Name string
---@field RIM_EFFECT_Key string
---@field FLOW_MAP_Key string
---@field QV_CHARACTER_SKIN_Key string
---@field ANIMATION_BATCHED_Key string
---@field ENVIRONMENT_SNOW_Key string
---@field ENVIRONMENT_RAIN_Key string
---@field RAIN_FALL_Key string
---@field MASK_MAP_KEY string
---@field SECOND_MASK_MAP_KEY string
local T_Zenlo_QVShaderUtils_ShaderConstants = {}

--- A stencil reference with its compare function and pass operation (the engine's numbering).
---@class CS.Zenlo.QVShaderUtils.StencilData
---@field stencilRef integer
---@field stencilComp integer
---@field stencilPass integer
---@overload fun(stencilRef: integer, stencilComp: integer, stencilPass: integer): CS.Zenlo.QVShaderUtils.StencilData
---@overload fun(): CS.Zenlo.QVShaderUtils.StencilData
local T_Zenlo_QVShaderUtils_StencilData = {}

--- The stencil settings of each usage.
---@class CS.Zenlo.QVShaderUtils.StencilLibs
---@field teleportRef integer
---@field cardEffectRef integer
---@field datas CS.Zenlo.QVShaderUtils.StencilData[] One row per usage: Default always/keep, Teleport and CardEffect equal/keep on their references.
local T_Zenlo_QVShaderUtils_StencilLibs = {}

---@param usage integer
---@return CS.Zenlo.QVShaderUtils.StencilData
function T_Zenlo_QVShaderUtils_StencilLibs.GetDefaultStencil(usage) end

--- A read-only view of a dictionary: reads pass through, every write fails.
---@class CS.Zenlo.ReadOnlyDictionary_String_String
---@field Count integer
---@field IsReadOnly boolean
---@field Keys string[]
---@field Values string[]
---@overload fun(dictionary: table<string, string>): CS.Zenlo.ReadOnlyDictionary_String_String
local T_Zenlo_ReadOnlyDictionary_String_String = {}

---@param key string
---@return string
function T_Zenlo_ReadOnlyDictionary_String_String:get_Item(key) end

---@param key string
---@param value string
function T_Zenlo_ReadOnlyDictionary_String_String:set_Item(key, value) end

---@param key string
---@return boolean
function T_Zenlo_ReadOnlyDictionary_String_String:ContainsKey(key) end

---@param item userdata
---@return boolean
function T_Zenlo_ReadOnlyDictionary_String_String:Contains(item) end

---@param key string
---@return boolean
---@return string value
function T_Zenlo_ReadOnlyDictionary_String_String:TryGetValue(key) end

---@param array userdata[]
---@param arrayIndex integer
function T_Zenlo_ReadOnlyDictionary_String_String:CopyTo(array, arrayIndex) end

---@return userdata
function T_Zenlo_ReadOnlyDictionary_String_String:GetEnumerator() end

---@param key string
---@param value string
---@overload fun(self: CS.Zenlo.ReadOnlyDictionary_String_String, item: userdata)
function T_Zenlo_ReadOnlyDictionary_String_String:Add(key, value) end

---@param key string
---@return boolean
---@overload fun(self: CS.Zenlo.ReadOnlyDictionary_String_String, item: userdata): boolean
function T_Zenlo_ReadOnlyDictionary_String_String:Remove(key) end

function T_Zenlo_ReadOnlyDictionary_String_String:Clear() end

--- How a rotation tween reaches its end angles.
---@class CS.Zenlo.RotateMode
---@field Fast integer
---@field FastBeyond360 integer
---@field WorldAxisAdd integer
---@field LocalAxisAdd integer
local T_Zenlo_RotateMode = {}

--- An animation curve with an output scale.
---@class CS.Zenlo.ScaledAnimationCurve
---@field curve CS.Zenlo.Engine.AnimationCurve
---@field scale number
---@overload fun(): CS.Zenlo.ScaledAnimationCurve
local T_Zenlo_ScaledAnimationCurve = {}

--- The curve's value at time times the scale.
---@param time number
---@return number
function T_Zenlo_ScaledAnimationCurve:Evaluate(time) end

--- A scaled value back on the curve's own range.
---@param value number
---@return number
function T_Zenlo_ScaledAnimationCurve:GetNormalizedValue(value) end

--- The scripts' entry for scenes: load (single or additive, blocking or frame-stepped) after opening the scene's bundle, activate, unload, and ask whether a scene is loaded. Tasks run on the host object.
---@class CS.Zenlo.SceneHelper
local T_Zenlo_SceneHelper = {}

---@return CS.Zenlo.Engine.Scene
function T_Zenlo_SceneHelper.GetActiveScene() end

--- A new empty scene of that name.
---@param name string
---@return CS.Zenlo.Engine.Scene
function T_Zenlo_SceneHelper.CreateScene(name) end

--- Loads a scene now unless it is loaded already; either way it is activated one frame later, then onComplete runs.
---@param scenePath string
---@param additive boolean
---@param onComplete fun()
---@overload fun(scenePath: string, onComplete: fun())
function T_Zenlo_SceneHelper.LoadScene(scenePath, additive, onComplete) end

--- Loads a scene over frames unless it is loaded already, then activates it a frame later and calls onComplete.
---@param scenePath string
---@param additive boolean
---@param onComplete fun()
---@overload fun(scenePath: string, onComplete: fun())
function T_Zenlo_SceneHelper.LoadSceneAsync(scenePath, additive, onComplete) end

--- Unloads a scene now; when it was the active one and scenes remain, the last loaded becomes active.
---@param sceneName string
---@return boolean
function T_Zenlo_SceneHelper.UnloadScene(sceneName) end

--- Unloads a scene over frames, then as SceneHelper.UnloadScene fixes the active scene and calls onComplete.
---@param sceneName string
---@param onComplete fun()
function T_Zenlo_SceneHelper.UnloadSceneAsync(sceneName, onComplete) end

--- True when a loaded scene has that name or path (latest loaded first).
---@param sceneName string
---@return boolean
function T_Zenlo_SceneHelper.IsSceneLoaded(sceneName) end

--- Deferred and repeated work on the main thread: callbacks on the next frames, once after a delay, or every so many seconds, on scaled game time or unscaled real time. Task ids start at 1 and are never reused; 0 means none.
---@class CS.Zenlo.Scheduler
---@field TaskCount integer Live tasks, for diagnostics and tests.
---@field Proxy CS.Zenlo.Scheduler.Proxy
local T_Zenlo_Scheduler = {}

--- On the next repeat frames.
---@param action fun()
---@param repeat_ integer
---@return integer
---@overload fun(action: fun()): integer
function T_Zenlo_Scheduler.Update(action, repeat_) end

--- Once, on the next frame.
---@param action fun()
---@param delay number
---@param ignoreTimeScale boolean
---@return integer
---@overload fun(action: fun(), delay: number): integer
---@overload fun(action: fun()): integer
function T_Zenlo_Scheduler.Timeout(action, delay, ignoreTimeScale) end

---@param action fun()
---@param interval number
---@param repeat_ integer
---@param delay number
---@param ignoreTimeScale boolean
---@return integer
---@overload fun(action: fun(), interval: number, repeat_: integer, ignoreTimeScale: boolean): integer
---@overload fun(action: fun(), interval: number, repeat_: integer, delay: number): integer
---@overload fun(action: fun(), interval: number, ignoreTimeScale: boolean): integer
---@overload fun(action: fun(), interval: number, repeat_: integer): integer
---@overload fun(action: fun(), interval: number): integer
function T_Zenlo_Scheduler.Interval(action, interval, repeat_, delay, ignoreTimeScale) end

--- Cancels a task by id; on success sets taskId to 0.
---@param taskId integer
---@return boolean
---@return integer taskId
---@overload fun(action: fun()): boolean
function T_Zenlo_Scheduler.Remove(taskId) end

--- Cancels every task; a task whose callback is running finishes that run first.
function T_Zenlo_Scheduler.RemoveAll() end

--- An owner-scoped group of task ids that can be cancelled together; taken from and returned to a pool.
---@class CS.Zenlo.Scheduler.Proxy
local T_Zenlo_Scheduler_Proxy = {}

--- A proxy from the pool, or a new empty one.
---@return CS.Zenlo.Scheduler.Proxy
function T_Zenlo_Scheduler_Proxy.Get() end

--- Cancels the proxy's tasks and returns it to the pool.
---@param proxy CS.Zenlo.Scheduler.Proxy
function T_Zenlo_Scheduler_Proxy.Release(proxy) end

---@param action fun()
---@param repeat_ integer
---@return integer
---@overload fun(self: CS.Zenlo.Scheduler.Proxy, action: fun()): integer
function T_Zenlo_Scheduler_Proxy:Update(action, repeat_) end

---@param action fun()
---@param delay number
---@param ignoreTimeScale boolean
---@return integer
---@overload fun(self: CS.Zenlo.Scheduler.Proxy, action: fun(), delay: number): integer
---@overload fun(self: CS.Zenlo.Scheduler.Proxy, action: fun()): integer
function T_Zenlo_Scheduler_Proxy:Timeout(action, delay, ignoreTimeScale) end

---@param action fun()
---@param interval number
---@param repeat_ integer
---@param delay number
---@param ignoreTimeScale boolean
---@return integer
---@overload fun(self: CS.Zenlo.Scheduler.Proxy, action: fun(), interval: number, repeat_: integer, ignoreTimeScale: boolean): integer
---@overload fun(self: CS.Zenlo.Scheduler.Proxy, action: fun(), interval: number, repeat_: integer, delay: number): integer
---@overload fun(self: CS.Zenlo.Scheduler.Proxy, action: fun(), interval: number, ignoreTimeScale: boolean): integer
---@overload fun(self: CS.Zenlo.Scheduler.Proxy, action: fun(), interval: number, repeat_: integer): integer
---@overload fun(self: CS.Zenlo.Scheduler.Proxy, action: fun(), interval: number): integer
function T_Zenlo_Scheduler_Proxy:Interval(action, interval, repeat_, delay, ignoreTimeScale) end

--- Cancels a task of this proxy by id; on success sets taskId to 0.
---@param taskId integer
---@return boolean
---@return integer taskId
---@overload fun(self: CS.Zenlo.Scheduler.Proxy, action: fun()): boolean
function T_Zenlo_Scheduler_Proxy:Remove(taskId) end

--- Cancels every task of this proxy that is still live.
function T_Zenlo_Scheduler_Proxy:RemoveAll() end

--- A grid list inside a scroll view that shows many data items with a fixed set of item objects: rows (or columns) that leave one edge of the view move to the other edge and are bound to the next data index. Sits on the scroll view's content with a grid layout group, a toggle group and a ScrollListDriver; single selection through the items' toggles. With a script name its Lua object may take over binding ("UpdateChildren").
---@class CS.Zenlo.ScrollList: CS.Zenlo.Engine.UI.UIBehaviour
---@field luaScriptName string
---@field mViewCount integer
---@field mSelectedIndex integer
---@field children CS.Zenlo.Engine.RectTransform[]
---@field realIndex integer
---@field startPosition CS.Zenlo.Engine.Vector2
---@field gridLayoutPos CS.Zenlo.Engine.Vector2
---@field gridLayoutSize CS.Zenlo.Engine.Vector2
---@field lastItem CS.Zenlo.ScrollListItem
---@field hasInit boolean
---@field OnChange fun(a1: integer) Called with the new selected index.
---@field luaScriptObj table
---@field csCompObj CS.Zenlo.Engine.Component
---@field scriptName string
---@field ItemRender CS.Zenlo.Engine.GameObject The item template; setting it rebuilds the item objects.
---@field ViewRowOrCol integer Visible rows (or columns); setting it rebuilds the item objects.
---@field DefaultViewRowOrCol integer
---@field ItemCount integer
---@field ContentSize CS.Zenlo.Engine.Vector2
---@field ScrollSize CS.Zenlo.Engine.Vector2
---@field rowsFirst boolean True when the grid fills rows first (a vertical list).
---@field DataProvider any[] The data; setting it recounts the items and restarts the list.
---@field SelectedIndex integer
---@field SelectedItem any The selected data value (none when nothing is selected); setting it selects the first index holding it.
---@overload fun(): CS.Zenlo.ScrollList
local T_Zenlo_ScrollList = {}

---@param self table
---@param className string
---@return boolean
function T_Zenlo_ScrollList:IsKindOf(self, className) end

--- Copies the list into the list's own data, then sets it.
---@param list any[]
function T_Zenlo_ScrollList:SetDataProvider(list) end

--- Restarts the initialisation task: after 0.01 s the items are taken over (once) and the list is reset.
function T_Zenlo_ScrollList:StartDoInitChildren() end

--- Puts every item back in its first place, binds items 0 … n − 1 and selects index 0.
function T_Zenlo_ScrollList:ResetAll() end

--- Sizes a scroll list's content: stretched over the scroll view, pivot at its start corner, the list's content size.
---@class CS.Zenlo.ScrollListDriver: CS.Zenlo.TransformDriver
---@overload fun(): CS.Zenlo.ScrollListDriver
local T_Zenlo_ScrollListDriver = {}

function T_Zenlo_ScrollListDriver:OnChange() end

--- Applies the list's content size now.
function T_Zenlo_ScrollListDriver:ApplyNow() end

--- One item object of a ScrollList: bound to a data index, selected through its toggle. With a script name its behaviour lives in a Lua object ("OnInit", "OnSelectChange", "OnData", "OnDestroy") made by the scripts' hook.
---@class CS.Zenlo.ScrollListItem: CS.Zenlo.Engine.UI.UIBehaviour
---@field luaScriptName string
---@field toggle CS.Zenlo.Engine.UI.Toggle
---@field toggleGroup CS.Zenlo.Engine.UI.ToggleGroup
---@field OnChange fun(a1: integer) Called with the item's index when its toggle turns on.
---@field luaScriptObj table
---@field csCompObj CS.Zenlo.Engine.Component
---@field scriptName string
---@field Index integer
---@field Data any The bound data value; setting it calls ScrollListItem.OnData.
---@field IsSelected boolean Whether the item shows as selected; a change calls ScrollListItem.OnSelectChange.
---@overload fun(): CS.Zenlo.ScrollListItem
local T_Zenlo_ScrollListItem = {}

---@param self table
---@param className string
---@return boolean
function T_Zenlo_ScrollListItem:IsKindOf(self, className) end

--- Takes the item's toggle (added when missing) into the group; its turning on reports the item's index.
---@param group CS.Zenlo.Engine.UI.ToggleGroup
---@param onChange fun(a1: integer)
function T_Zenlo_ScrollListItem:Initialize(group, onChange) end

function T_Zenlo_ScrollListItem:OnInit() end

function T_Zenlo_ScrollListItem:OnSelectChange() end

function T_Zenlo_ScrollListItem:OnData() end

--- A script's handle on a timeline of tweens and callbacks.
---@class CS.Zenlo.Sequence: CS.Zenlo.Tween
local T_Zenlo_Sequence = {}

---@param t CS.Zenlo.Tween
---@return CS.Zenlo.Sequence
function T_Zenlo_Sequence:Append(t) end

---@param t CS.Zenlo.Tween
---@return CS.Zenlo.Sequence
function T_Zenlo_Sequence:Join(t) end

---@param t CS.Zenlo.Tween
---@return CS.Zenlo.Sequence
function T_Zenlo_Sequence:Prepend(t) end

---@param atPosition number
---@param t CS.Zenlo.Tween
---@return CS.Zenlo.Sequence
function T_Zenlo_Sequence:Insert(atPosition, t) end

---@param callback fun()
---@return CS.Zenlo.Sequence
function T_Zenlo_Sequence:AppendCallback(callback) end

---@param callback fun()
---@return CS.Zenlo.Sequence
function T_Zenlo_Sequence:PrependCallback(callback) end

---@param atPosition number
---@param callback fun()
---@return CS.Zenlo.Sequence
function T_Zenlo_Sequence:InsertCallback(atPosition, callback) end

---@param interval number
---@return CS.Zenlo.Sequence
function T_Zenlo_Sequence:AppendInterval(interval) end

---@param interval number
---@return CS.Zenlo.Sequence
function T_Zenlo_Sequence:PrependInterval(interval) end

--- A flowing-light overlay on a UI image: gives the image a material of "UI/Unlit/AddFlowTex" and keeps the overlay's texture, colour, speed, tiling and the sprite's place in its texture on it every frame.
---@class CS.Zenlo.SetFlowTexMaterial: CS.Zenlo.Engine.Behaviour
---@field ShaderName string
---@field flowTex CS.Zenlo.Engine.Texture
---@field tintCol CS.Zenlo.Engine.Color
---@field speed number
---@field tiling CS.Zenlo.Engine.Vector2
---@field amScale number
---@field width number
---@field widthRate number
---@field heightRate number
---@field xOffsetRate number
---@field yOffsetRate number
---@field maskableGraphic CS.Zenlo.Engine.UI.MaskableGraphic
---@overload fun(): CS.Zenlo.SetFlowTexMaterial
local T_Zenlo_SetFlowTexMaterial = {}

--- An avatar's sex, as the stage records it per standing position.
---@class CS.Zenlo.Sex
---@field Invalid integer
---@field Boy integer
---@field Girl integer
local T_Zenlo_Sex = {}

--- A small TCP client for length-prefixed UTF-8 text messages (see SocketBuffer for the frame). It receives on a background thread of its own and raises SocketClient.OnMessage and SocketClient.OnClosed there: C# receivers hand the texts to the main thread themselves; Lua functions are queued to the next frame.
---@class CS.Zenlo.SocketClient
---@field OnConnected fun() Raised after a connection was made, on the thread that called SocketClient.Connect.
---@field OnMessage fun(a1: string) Raised for each message received, on the receive thread.
---@field OnClosed fun() Raised once when an open connection ends (by either side or by a failure), on the receive thread.
---@field connectTimeout integer Milliseconds SocketClient.Connect waits for the connection.
---@field IsConnected boolean
---@overload fun(host: string, port: integer): CS.Zenlo.SocketClient
local T_Zenlo_SocketClient = {}

--- Connects over IPv4 and starts the receive thread; waits up to connectTimeout. On failure the socket is closed and an error logged. Returns whether it connected.
---@return boolean
function T_Zenlo_SocketClient:Connect() end

--- Sends msg as one frame without waiting; frames leave in the order sent. Returns false (and logs) when not connected.
---@param msg string
---@return boolean
function T_Zenlo_SocketClient:SendMessage(msg) end

--- Shuts the connection down both ways and closes it; the receive thread then raises SocketClient.OnClosed.
function T_Zenlo_SocketClient:Close() end

--- Builds the 2D skeletal animation assets (texture, skeleton text, atlas, skeleton data) from loose files, which must lie in the runtime's folders (SafePaths).
---@class CS.Zenlo.SpineUtils
---@field SkeletonShader string The atlas pages' shader.
local T_Zenlo_SpineUtils = {}

--- A 100×100 texture into which the image file is decoded (decoding resizes it), named fileName.
---@param filePath string
---@param fileName string
---@return CS.Zenlo.Engine.Texture2D
function T_Zenlo_SpineUtils.CreateSpineTexture(filePath, fileName) end

--- A text asset holding the file's whole text.
---@param filePath string
---@return CS.Zenlo.Engine.TextAsset
function T_Zenlo_SpineUtils.CreateSpineJson(filePath) end

--- An empty atlas asset.
---@return CS.Zenlo.Engine.SpineAtlasAsset
---@overload fun(atlasFilePath: string, pngFile: CS.Zenlo.Engine.Texture2D): CS.Zenlo.Engine.SpineAtlasAsset
function T_Zenlo_SpineUtils.CreateSpineAtlasAsset() end

--- An empty skeleton data asset.
---@return CS.Zenlo.Engine.SkeletonDataAsset
---@overload fun(josnFile: CS.Zenlo.Engine.TextAsset, spineAtlasAsset: CS.Zenlo.Engine.SpineAtlasAsset): CS.Zenlo.Engine.SkeletonDataAsset
function T_Zenlo_SpineUtils.CreateSkeletonDataAsset() end

--- Everything above in one call: texture, skeleton text, atlas, and the skeleton data joining them.
---@param Jsonpath string
---@param pngpath string
---@param atlaspath string
---@param pngName string
---@return CS.Zenlo.Engine.SkeletonDataAsset
function T_Zenlo_SpineUtils.CreateLocalLoadSpine(Jsonpath, pngpath, atlaspath, pngName) end

--- Plays a list of sprites on the image of its object at frameRate frames per second, forwards or backwards.
---@class CS.Zenlo.SpriteAnimation: CS.Zenlo.Engine.Behaviour
---@field frameRate integer
---@field isLoop boolean
---@field isSnap boolean
---@field isPlaying boolean Playing succeeds only with a non-empty sprite list.
---@field currentIndex integer
---@overload fun(): CS.Zenlo.SpriteAnimation
local T_Zenlo_SpriteAnimation = {}

---@param sprites CS.Zenlo.Engine.Sprite[]
function T_Zenlo_SpriteAnimation:Init(sprites) end

function T_Zenlo_SpriteAnimation:Play() end

function T_Zenlo_SpriteAnimation:PlayReverse() end

function T_Zenlo_SpriteAnimation:Pause() end

function T_Zenlo_SpriteAnimation:Resume() end

function T_Zenlo_SpriteAnimation:Stop() end

---@param index integer
function T_Zenlo_SpriteAnimation:SetSprite(index) end

--- A lagging bone chain (hair, cloth, tails). The root, when it starts, puts a SwingBone on every bone below it (below baseTransform when set); after all updates of each frame each bone turns toward its rest pose under its parent by a fraction of the way (angelDrag × frame time) and follows the parent's movement by drag × frame time, keeping its length.
---@class CS.Zenlo.SwingBone: CS.Zenlo.Engine.Behaviour
---@field IsRoot boolean This component drives the chain below it.
---@field baseTransform CS.Zenlo.Engine.Transform Where the chain hangs from; this object when not set.
---@field drag number How fast a bone follows its parent's movement, per second.
---@field angelDrag number How fast a bone turns back to its rest rotation, per second.
---@field affectChild boolean Whether the bones below this one lag too (else they move rigidly with it).
---@field bones CS.Zenlo.SwingBone[] The bones directly below this one.
---@overload fun(): CS.Zenlo.SwingBone
local T_Zenlo_SwingBone = {}

--- The module's wall clock in UTC, optionally corrected to a server's clock by TimeHelper.Sync, with readings counted from the Unix epoch.
---@class CS.Zenlo.TimeHelper
---@field now CS.System.DateTime The device's UTC time, or after TimeHelper.Sync the server time at sync plus the device time elapsed since.
---@field totalMilliseconds number
---@field totalSeconds number
---@field totalMinutes number
---@field totalHours number
---@field timestamp integer Whole seconds since the epoch.
---@field hours integer Hour of the day, 0–23 (UTC).
---@field minutes integer Minute of the hour, 0–59.
---@field seconds integer Second of the minute, 0–59.
---@field milliseconds integer Millisecond of the second, 0–999.
local T_Zenlo_TimeHelper = {}

--- Sets the server time, in seconds since the Unix epoch; may be called again to move the correction.
---@param timestamp number
function T_Zenlo_TimeHelper.Sync(timestamp) end

--- Millisecond timers on the real-time clock and frame-count timers, identified by integer ids, run by this scene component once per frame. A timer is armed at now + delay and fires once a further delay has passed, so it fires no earlier than twice its delay after it was added, and at least twice its delay apart. All timers stop with the component.
---@class CS.Zenlo.TimeSys: CS.Zenlo.Engine.Behaviour
---@field timerTasks CS.Zenlo.TimerTask[]
---@field frameTasks CS.Zenlo.FrameTask[]
---@field tIDs integer[] Ids in use; ids of tasks that ran out stay here and are never handed out again.
---@field tID integer The last id handed out.
---@field frame integer Frames this component has run.
---@field Instance CS.Zenlo.TimeSys The registered timer system; when none is, the first one found in the loaded scenes is registered. Setting it takes effect only when none is registered. Null when no scene has one.
---@overload fun(): CS.Zenlo.TimeSys
local T_Zenlo_TimeSys = {}

--- Adds a timer firing num times (-1: without end) after a delay in the given unit; returns its id.
---@param delayTime number
---@param action fun(a1: number)
---@param timeType integer
---@param num integer
---@return integer
function T_Zenlo_TimeSys:AddTimerTask(delayTime, action, timeType, num) end

--- Removes the timer with the id; false when there is none.
---@param tID integer
---@return boolean
function T_Zenlo_TimeSys:DelTimerTask(tID) end

--- Replaces the timer with the id by a new one armed from now; it keeps the id. False when there is none.
---@param tID integer
---@param delayTime number
---@param action fun(a1: number)
---@param timeType integer
---@param num integer
---@return boolean
function T_Zenlo_TimeSys:RepTimerTask(tID, delayTime, action, timeType, num) end

--- Adds a frame timer that fires every delayTime + 1 frames, num times; returns its id.
---@param delayTime integer
---@param action fun()
---@param num integer
---@return integer
function T_Zenlo_TimeSys:AddFrameTimerTask(delayTime, action, num) end

---@param tID integer
---@return boolean
function T_Zenlo_TimeSys:DelFrameTimerTask(tID) end

--- Replaces the frame timer with the id by a new one armed from this frame; it keeps the id.
---@param tID integer
---@param delayTime integer
---@param action fun()
---@param num integer
---@return boolean
function T_Zenlo_TimeSys:RepFrameTimerTask(tID, delayTime, action, num) end

--- The unit of a timer's delay.
---@class CS.Zenlo.TimeType
---@field Millisecond integer
---@field Second integer
---@field Minute integer
---@field Hour integer
---@field Day integer
local T_Zenlo_TimeType = {}

--- A millisecond timer on the real-time clock.
---@class CS.Zenlo.TimerTask
---@field callback fun(a1: number) Called with the time factor (elapsed since the mark ÷ delay, at least 1).
---@field bsetTime number Milliseconds on the real-time clock from which the next firing is measured.
---@field currNum integer Firings left; −1 for no end.
---@field delayTime number Delay in milliseconds.
---@field tID integer
---@overload fun(): CS.Zenlo.TimerTask
local T_Zenlo_TimerTask = {}

--- A component that drives its rectangle from code: once at the end of the frame it is enabled in, and again whenever the rectangle's size changes, never re-entrantly and only while active.
---@class CS.Zenlo.TransformDriver: CS.Zenlo.Engine.UI.UIBehaviour
---@field driving boolean True while enabled: the rectangle's layout belongs to this driver.
local T_Zenlo_TransformDriver = {}

--- Applies the driven values to the rectangle.
function T_Zenlo_TransformDriver:OnChange() end

--- A script's handle on one running tween. Handles are pooled per class and handed out again once the engine has killed their tween, so a script must let go of a handle when its kill callback runs.
---@class CS.Zenlo.Tween
local T_Zenlo_Tween = {}

function T_Zenlo_Tween:Complete() end

function T_Zenlo_Tween:Flip() end

---@param complete boolean
---@overload fun(self: CS.Zenlo.Tween)
function T_Zenlo_Tween:Kill(complete) end

---@return CS.Zenlo.Tween
function T_Zenlo_Tween:Play() end

---@return CS.Zenlo.Tween
function T_Zenlo_Tween:Pause() end

---@return CS.Zenlo.Tween
function T_Zenlo_Tween:PlayBackwards() end

---@return CS.Zenlo.Tween
function T_Zenlo_Tween:PlayForward() end

---@return CS.Zenlo.Tween
function T_Zenlo_Tween:SmoothRewind() end

---@return CS.Zenlo.Tween
function T_Zenlo_Tween:TogglePause() end

---@param includeDelay boolean
---@return CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween): CS.Zenlo.Tween
function T_Zenlo_Tween:Rewind(includeDelay) end

--- Plays again from the start; a changeDelayTo of 0 or more replaces the delay, −1 keeps it.
---@param includeDelay boolean
---@param changeDelayTo number
---@return CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween, includeDelay: boolean): CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween): CS.Zenlo.Tween
function T_Zenlo_Tween:Restart(includeDelay, changeDelayTo) end

---@return boolean
function T_Zenlo_Tween:IsActive() end

---@return boolean
function T_Zenlo_Tween:IsBackwards() end

---@return boolean
function T_Zenlo_Tween:IsComplete() end

---@return boolean
function T_Zenlo_Tween:IsPlaying() end

---@return boolean
function T_Zenlo_Tween:IsInitialized() end

---@param callback fun()
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:OnComplete(callback) end

---@param callback fun()
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:OnPause(callback) end

---@param callback fun()
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:OnPlay(callback) end

---@param callback fun()
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:OnRewind(callback) end

---@param callback fun()
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:OnStart(callback) end

---@param callback fun()
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:OnStepComplete(callback) end

---@param callback fun()
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:OnUpdate(callback) end

---@param callback fun(a1: integer)
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:OnWaypointChange(callback) end

--- Runs once when the tween is killed; replaces an earlier kill callback.
---@param callback fun()
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:OnKill(callback) end

---@param autoKillOnCompletion boolean
---@return CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween): CS.Zenlo.Tween
function T_Zenlo_Tween:SetAutoKill(autoKillOnCompletion) end

---@param delay number
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:SetDelay(delay) end

---@param ease integer
---@param amplitude number
---@param period number
---@return CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween, ease: integer, overshoot: number): CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween, ease: integer): CS.Zenlo.Tween
function T_Zenlo_Tween:SetEase(ease, amplitude, period) end

--- The id that the global controls of ZenloTween match.
---@param id any
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:SetId(id) end

---@param loops integer
---@param loopType integer
---@return CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween, loops: integer): CS.Zenlo.Tween
function T_Zenlo_Tween:SetLoops(loops, loopType) end

---@param recyclable boolean
---@return CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween): CS.Zenlo.Tween
function T_Zenlo_Tween:SetRecyclable(recyclable) end

---@param isRelative boolean
---@return CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween): CS.Zenlo.Tween
function T_Zenlo_Tween:SetRelative(isRelative) end

---@param isSpeedBased boolean
---@return CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween): CS.Zenlo.Tween
function T_Zenlo_Tween:SetSpeedBased(isSpeedBased) end

---@param target any
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:SetTarget(target) end

---@param updateType integer
---@param isIndependentUpdate boolean
---@return CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween, isIndependentUpdate: boolean): CS.Zenlo.Tween
---@overload fun(self: CS.Zenlo.Tween, updateType: integer): CS.Zenlo.Tween
function T_Zenlo_Tween:SetUpdate(updateType, isIndependentUpdate) end

--- Writes the tween's own time scale; the handle must hold a tween.
---@param timeScale number
---@return CS.Zenlo.Tween
function T_Zenlo_Tween:SetTimeScale(timeScale) end

--- A script's handle on a tween of one value.
---@class CS.Zenlo.Tweener: CS.Zenlo.Tween
local T_Zenlo_Tweener = {}

--- Plays from the given value to the current one.
---@param isRelative boolean
---@return CS.Zenlo.Tweener
---@overload fun(self: CS.Zenlo.Tweener): CS.Zenlo.Tweener
function T_Zenlo_Tweener:From(isRelative) end

--- Plays UGUISpriteAnimation.SpriteFrames on the image of its object at UGUISpriteAnimation.FPS, resizing it to each sprite.
---@class CS.Zenlo.UGUISpriteAnimation: CS.Zenlo.Engine.Behaviour
---@field ImageSource CS.Zenlo.Engine.UI.Image
---@field FPS number
---@field SpriteFrames CS.Zenlo.Engine.Sprite[]
---@field IsPlaying boolean
---@field Foward boolean
---@field AutoPlay boolean
---@field Loop boolean
---@field FrameCount integer
---@field CurrentFrame integer
---@overload fun(): CS.Zenlo.UGUISpriteAnimation
local T_Zenlo_UGUISpriteAnimation = {}

---@param index integer
function T_Zenlo_UGUISpriteAnimation:SetSprite(index) end

function T_Zenlo_UGUISpriteAnimation:Play() end

function T_Zenlo_UGUISpriteAnimation:PlayReverse() end

function T_Zenlo_UGUISpriteAnimation:Pause() end

function T_Zenlo_UGUISpriteAnimation:Resume() end

function T_Zenlo_UGUISpriteAnimation:Stop() end

function T_Zenlo_UGUISpriteAnimation:Rewind() end

--- Sprites by name. A live replacement answers in this atlas's place (following its own replacement in turn).
---@class CS.Zenlo.UIAtlas: CS.Zenlo.Engine.Behaviour
---@field replacement CS.Zenlo.UIAtlas
---@field spriteCount integer
---@overload fun(): CS.Zenlo.UIAtlas
local T_Zenlo_UIAtlas = {}

--- Sets both lists at once (for atlases built by scripts or tools).
---@param names string[]
---@param sprites CS.Zenlo.Engine.Sprite[]
function T_Zenlo_UIAtlas:SetSprites(names, sprites) end

--- The sprite of that name in the last atlas of the replacement chain, or none.
---@param name string
---@return CS.Zenlo.Engine.Sprite
function T_Zenlo_UIAtlas:GetSprite(name) end

--- The sprite of that name in this atlas only, or none.
---@param name string
---@return CS.Zenlo.Engine.Sprite
function T_Zenlo_UIAtlas:GetSpriteByName(name) end

--- Shrinks its object to scaleRate of its scale while pressed (a short scale tween each way).
---@class CS.Zenlo.UIButtonScale: CS.Zenlo.Engine.UI.UIBehaviour
---@field scaleRate number
---@overload fun(): CS.Zenlo.UIButtonScale
local T_Zenlo_UIButtonScale = {}

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIButtonScale:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIButtonScale:OnPointerUp(eventData) end

--- An input field whose label can be re-rendered from its text on demand (after the field was hidden and shown).
---@class CS.Zenlo.UICanHideInputField: CS.Zenlo.Engine.UI.InputField
---@overload fun(): CS.Zenlo.UICanHideInputField
local T_Zenlo_UICanHideInputField = {}

function T_Zenlo_UICanHideInputField:DoUpdateLabel() end

--- Calls script callbacks with the other collider on 2D trigger enter, stay and exit.
---@class CS.Zenlo.UICollisionListener: CS.Zenlo.Engine.Behaviour
---@field onTriggerEnter2D fun(a1: CS.Zenlo.Engine.Collider2D)
---@field onTriggerStay2D fun(a1: CS.Zenlo.Engine.Collider2D)
---@field onTriggerExit2D fun(a1: CS.Zenlo.Engine.Collider2D)
---@overload fun(): CS.Zenlo.UICollisionListener
local T_Zenlo_UICollisionListener = {}

--- The object's listener, added when missing.
---@param go CS.Zenlo.Engine.GameObject
---@return CS.Zenlo.UICollisionListener
function T_Zenlo_UICollisionListener.Get(go) end

--- Numbered controls of a view template; UIView.GetComponents binds their events to the view.
---@class CS.Zenlo.UIComponentCollection: CS.Zenlo.Engine.Behaviour
---@field components CS.Zenlo.Engine.Component[]
---@field count integer
---@overload fun(): CS.Zenlo.UIComponentCollection
local T_Zenlo_UIComponentCollection = {}

--- The component at index, or none outside the list.
---@param index integer
---@return CS.Zenlo.Engine.Component
function T_Zenlo_UIComponentCollection:Get(index) end

--- Named controls of a view template, so scripts can reach them by name.
---@class CS.Zenlo.UIComponentGroup: CS.Zenlo.Engine.Behaviour
---@field Item CS.Zenlo.UIComponentGroup.Item
---@overload fun(): CS.Zenlo.UIComponentGroup
local T_Zenlo_UIComponentGroup = {}

--- The component registered under name; none (and an error line) when there is none.
---@param name string
---@return CS.Zenlo.Engine.Component
function T_Zenlo_UIComponentGroup:Get(name) end

--- One named entry.
---@class CS.Zenlo.UIComponentGroup.Item
---@field name string
---@field gameObject CS.Zenlo.Engine.GameObject
---@field component CS.Zenlo.Engine.Component
---@overload fun(): CS.Zenlo.UIComponentGroup.Item
local T_Zenlo_UIComponentGroup_Item = {}

--- The argument bag of one view opening, wrapping an optional Lua table of named arguments. Contexts are pooled: take one with UIContext.Get and the view root gives it back when the view closes.
---@class CS.Zenlo.UIContext
---@field values table The named arguments, or none.
local T_Zenlo_UIContext = {}

--- A context from the pool holding values.
---@param values table
---@return CS.Zenlo.UIContext
---@overload fun(): CS.Zenlo.UIContext
function T_Zenlo_UIContext.Get(values) end

--- Back to the pool; nothing for none.
---@param context CS.Zenlo.UIContext
function T_Zenlo_UIContext.Release(context) end

--- The table's value for name; none without a table.
---@param name string
---@return any
function T_Zenlo_UIContext:Get(name) end

--- True and the value when the table holds the key.
---@param name string
---@return boolean
---@return any value
function T_Zenlo_UIContext:TryGet(name) end

--- Stores a value; does nothing without a table. Returns this context.
---@param name string
---@param value any
---@return CS.Zenlo.UIContext
function T_Zenlo_UIContext:Set(name, value) end

--- Stores nil; does nothing without a table. Returns this context.
---@param name string
---@return CS.Zenlo.UIContext
function T_Zenlo_UIContext:Remove(name) end

--- Whether the table holds the key; false without a table.
---@param name string
---@return boolean
function T_Zenlo_UIContext:Contains(name) end

--- The test-server login panel: its controls, which the scripts read and drive; no behaviour of its own.
---@class CS.Zenlo.UIDebugLogin: CS.Zenlo.Engine.UI.UIBehaviour
---@field _user CS.Zenlo.Engine.UI.InputField
---@field _room CS.Zenlo.Engine.UI.InputField
---@field _games CS.Zenlo.Engine.UI.Dropdown
---@field _nodes CS.Zenlo.Engine.UI.Dropdown
---@field _login CS.Zenlo.Engine.UI.Button
---@field _reset CS.Zenlo.Engine.UI.Toggle
---@overload fun(): CS.Zenlo.UIDebugLogin
local T_Zenlo_UIDebugLogin = {}

--- Hands the drags on its object to three script callbacks with the object's rectangle, logging each step.
---@class CS.Zenlo.UIDrap: CS.Zenlo.Engine.UI.UIBehaviour
---@field rectTransform CS.Zenlo.Engine.RectTransform
---@overload fun(): CS.Zenlo.UIDrap
local T_Zenlo_UIDrap = {}

---@param call fun(a1: CS.Zenlo.Engine.UI.PointerEventData, a2: CS.Zenlo.Engine.RectTransform)
function T_Zenlo_UIDrap:BeginDragCall(call) end

---@param call fun(a1: CS.Zenlo.Engine.UI.PointerEventData, a2: CS.Zenlo.Engine.RectTransform)
function T_Zenlo_UIDrap:DragCall(call) end

---@param call fun(a1: CS.Zenlo.Engine.UI.PointerEventData, a2: CS.Zenlo.Engine.RectTransform)
function T_Zenlo_UIDrap:EndDragCall(call) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIDrap:OnBeginDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIDrap:OnDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIDrap:OnEndDrag(eventData) end

--- Turns pointer, selection and drag events of its object into callbacks that scripts assign. A click plays the click sound and runs one click callback; a listener delivers at most one click per frame.
---@class CS.Zenlo.UIEventListener: CS.Zenlo.Engine.UI.UIBehaviour
---@field onClick fun(a1: CS.Zenlo.Engine.GameObject)
---@field onDown fun(a1: CS.Zenlo.Engine.GameObject)
---@field onEnter fun(a1: CS.Zenlo.Engine.GameObject)
---@field onExit fun(a1: CS.Zenlo.Engine.GameObject)
---@field onUp fun(a1: CS.Zenlo.Engine.GameObject)
---@field onSelect fun(a1: CS.Zenlo.Engine.GameObject)
---@field onUpdateSelect fun(a1: CS.Zenlo.Engine.GameObject)
---@field onIntClick fun(a1: CS.Zenlo.Engine.GameObject, a2: integer)
---@field onStringClick fun(a1: CS.Zenlo.Engine.GameObject, a2: string)
---@field onBeginDrag fun(a1: CS.Zenlo.Engine.GameObject, a2: CS.Zenlo.Engine.UI.PointerEventData)
---@field onDrag fun(a1: CS.Zenlo.Engine.GameObject, a2: CS.Zenlo.Engine.UI.PointerEventData)
---@field onEndDrag fun(a1: CS.Zenlo.Engine.GameObject, a2: CS.Zenlo.Engine.UI.PointerEventData)
---@field onClickSound fun(): string
---@field m_index integer
---@field m_name string
---@field m_isEnableClick boolean
---@field clickSound string The click sound of every listener whose own sound callback gives none.
---@field soundVolume integer
---@overload fun(): CS.Zenlo.UIEventListener
local T_Zenlo_UIEventListener = {}

--- The object's listener with its index set.
---@param go CS.Zenlo.Engine.GameObject
---@param i integer
---@return CS.Zenlo.UIEventListener
---@overload fun(go: CS.Zenlo.Engine.GameObject, name: string): CS.Zenlo.UIEventListener
---@overload fun(go: CS.Zenlo.Engine.GameObject): CS.Zenlo.UIEventListener
function T_Zenlo_UIEventListener.Get(go, i) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIEventListener:OnPointerClick(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIEventListener:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIEventListener:OnPointerUp(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIEventListener:OnPointerEnter(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIEventListener:OnPointerExit(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_UIEventListener:OnSelect(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_UIEventListener:OnUpdateSelected(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIEventListener:OnBeginDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIEventListener:OnDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIEventListener:OnEndDrag(eventData) end

--- Shortcuts that find a child by path and return its listener or component (extension operations for scripts).
---@class CS.Zenlo.UIExtent
local T_Zenlo_UIExtent = {}

--- As UIExtent.GetUIListener, with the index set (-1: left as it is).
---@param go CS.Zenlo.Engine.GameObject
---@param path string
---@param index integer
---@return CS.Zenlo.UIEventListener
---@overload fun(go: CS.Zenlo.Engine.GameObject, path: string, name: string): CS.Zenlo.UIEventListener
---@overload fun(go: CS.Zenlo.Engine.GameObject, path: string): CS.Zenlo.UIEventListener
function T_Zenlo_UIExtent.GetUIListener(go, path, index) end

--- Marks the area of a view in which the game's own content is shown.
---@class CS.Zenlo.UIGameContentView: CS.Zenlo.Engine.UI.UIBehaviour
---@field rectTransform CS.Zenlo.Engine.RectTransform The area's rectangle (looked up once).
---@overload fun(): CS.Zenlo.UIGameContentView
local T_Zenlo_UIGameContentView = {}

--- An image that takes its sprite by name from a UIAtlas.
---@class CS.Zenlo.UIImage: CS.Zenlo.Engine.UI.Image
---@field atlas CS.Zenlo.UIAtlas
---@field spriteName string
---@field forceNativeSize boolean
---@overload fun(): CS.Zenlo.UIImage
local T_Zenlo_UIImage = {}

function T_Zenlo_UIImage:UpdateSprite() end

--- A button that, held down, reports long clicks: the first after m_LongClickDelay, then one every m_LongClickInterval, with the press count (unscaled time). A press that gave a long click gives no click.
---@class CS.Zenlo.UILongClickButton: CS.Zenlo.Engine.UI.Button
---@field onLongClick CS.Zenlo.UILongClickButton.ButtonLongClickedEvent
---@field longClickDelay number
---@field longClickInterval number
---@field state integer
---@field ButtonLongClickedEvent CS.Zenlo.UILongClickButton.ButtonLongClickedEvent
---@field StateEnum CS.Zenlo.UILongClickButton.StateEnum
---@overload fun(): CS.Zenlo.UILongClickButton
local T_Zenlo_UILongClickButton = {}

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UILongClickButton:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UILongClickButton:OnPointerUp(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_UILongClickButton:OnCancel(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UILongClickButton:OnPointerClick(eventData) end

--- Raised with the number of long clicks of the current press.
---@class CS.Zenlo.UILongClickButton.ButtonLongClickedEvent: CS.Zenlo.Engine.UI.UIEvent_Int32
---@overload fun(): CS.Zenlo.UILongClickButton.ButtonLongClickedEvent
local T_Zenlo_UILongClickButton_ButtonLongClickedEvent = {}

---@class CS.Zenlo.UILongClickButton.StateEnum
---@field NOT_PRESSING integer
---@field PRESSING_WAITING_FOR_LONG_CLICK integer
---@field PRESSING_AFTER_LONG_CLICK integer
local T_Zenlo_UILongClickButton_StateEnum = {}

--- How the view root treats a view: what it takes from the views below and what a click outside it does.
---@class CS.Zenlo.UIMode
---@field Window integer
---@field Modal integer
---@field Modeless integer
---@field Overlap integer
---@field Popup integer
local T_Zenlo_UIMode = {}

--- A graphic that draws nothing but takes clicks: it makes an empty rectangle clickable.
---@class CS.Zenlo.UIRect: CS.Zenlo.Engine.UI.MaskableGraphic
---@overload fun(): CS.Zenlo.UIRect
local T_Zenlo_UIRect = {}

--- Where idle objects of a list wait: deactivated, or (InvisibleMode.SetLayer) kept active on an invisible render layer with their ray casting off, which saves the cost of deactivating and reactivating them.
---@class CS.Zenlo.UIRecycledContainer: CS.Zenlo.Engine.Behaviour
---@field invisibleMode integer
---@field invisibleLayer integer
---@field visibleLayer integer
---@overload fun(): CS.Zenlo.UIRecycledContainer
local T_Zenlo_UIRecycledContainer = {}

--- A view whose behaviour lives in a Lua class: once its template is placed it makes an instance of the class and forwards every lifecycle call and control event to that instance's functions. The class names the view (name) and its template (prefabPath).
---@class CS.Zenlo.UIScriptableView: CS.Zenlo.UIView
---@field class table The script view class; none once the view was destroyed.
---@field this table The Lua instance of the class, made when the template is placed.
---@field ident string The class's "name": what identifies the view in its root.
---@field prefabPath string
---@field blockBackButton boolean The instance's "blockBackButton"; false when it is not a boolean or there is no instance.
---@overload fun(): CS.Zenlo.UIScriptableView
local T_Zenlo_UIScriptableView = {}

function T_Zenlo_UIScriptableView:OnCreated() end

function T_Zenlo_UIScriptableView:OnOpened() end

---@param focus boolean
function T_Zenlo_UIScriptableView:OnFocusChanged(focus) end

function T_Zenlo_UIScriptableView:OnClosed() end

function T_Zenlo_UIScriptableView:OnDestroyed() end

function T_Zenlo_UIScriptableView:OnBackButtonPressed() end

function T_Zenlo_UIScriptableView:OnLocalized() end

---@param component CS.Zenlo.Engine.Component
function T_Zenlo_UIScriptableView:OnButtonClick(component) end

---@param component CS.Zenlo.Engine.Component
---@param text string
function T_Zenlo_UIScriptableView:OnTextLink(component, text) end

---@param component CS.Zenlo.Engine.Component
---@param value integer
---@overload fun(self: CS.Zenlo.UIScriptableView, component: CS.Zenlo.Engine.Component, value: number)
---@overload fun(self: CS.Zenlo.UIScriptableView, component: CS.Zenlo.Engine.Component, value: boolean)
---@overload fun(self: CS.Zenlo.UIScriptableView, component: CS.Zenlo.Engine.Component, value: string)
function T_Zenlo_UIScriptableView:OnValueChanged(component, value) end

---@param viewStack CS.Zenlo.UIViewStack
function T_Zenlo_UIScriptableView:OnBeforeViewStackValueChanged(viewStack) end

---@param tableView CS.Zenlo.Engine.Component
---@param cell CS.Zenlo.Engine.Component
---@param data any
function T_Zenlo_UIScriptableView:OnTableViewCellInit(tableView, cell, data) end

---@param tableView CS.Zenlo.Engine.Component
---@param data any
function T_Zenlo_UIScriptableView:OnTableViewSelected(tableView, data) end

---@param tableView CS.Zenlo.Engine.Component
---@param cell CS.Zenlo.Engine.Component
---@param target CS.Zenlo.Engine.GameObject
---@param data any
function T_Zenlo_UIScriptableView:OnTableViewCellClick(tableView, cell, target, data) end

--- Scrolls one content rectangle along one axis inside its own rectangle: drags, the scroll wheel, rubber-band overscroll, inertia and clamping. Base of UITableView, which overrides the position hook and the drag handling. Layout groups ignore it (every layout size answers -1).
---@class CS.Zenlo.UIScroller: CS.Zenlo.Engine.UI.UIBehaviour
---@field content CS.Zenlo.Engine.RectTransform The moved content.
---@field onValueChanged fun(a1: number) Raised with the normalized position (by the table view when its position changes).
---@field direction integer
---@field movementType integer
---@field elasticity number
---@field inertia boolean
---@field decelerationRate number
---@field scrollSensitivity number
---@field dragging boolean
---@field velocity number Speed on the scrolling axis, content units per second.
---@field normalizedPosition number Position on the scrolling axis, 0 to 1 (on a vertical scroller 1 is the top).
---@field minWidth number
---@field preferredWidth number
---@field flexibleWidth number
---@field minHeight number
---@field preferredHeight number
---@field flexibleHeight number
---@field layoutPriority integer
---@field Direction CS.Zenlo.UIScroller.Direction
---@field MovementType CS.Zenlo.UIScroller.MovementType
---@overload fun(): CS.Zenlo.UIScroller
local T_Zenlo_UIScroller = {}

---@return boolean
function T_Zenlo_UIScroller:IsActive() end

---@param executing integer
function T_Zenlo_UIScroller:Rebuild(executing) end

function T_Zenlo_UIScroller:LayoutComplete() end

function T_Zenlo_UIScroller:GraphicUpdateComplete() end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIScroller:OnInitializePotentialDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIScroller:OnBeginDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIScroller:OnEndDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIScroller:OnDrag(eventData) end

---@param data CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UIScroller:OnScroll(data) end

--- Moves the content on the scrolling axis; moves below about 1e-5 units are ignored.
---@param position CS.Zenlo.Engine.Vector2
function T_Zenlo_UIScroller:SetContentAnchoredPosition(position) end

---@param axisIndex integer
---@return number
function T_Zenlo_UIScroller:GetNormalizedPosition(axisIndex) end

---@param value number
---@param axisIndex integer
function T_Zenlo_UIScroller:SetNormalizedPosition(value, axisIndex) end

function T_Zenlo_UIScroller:CalculateLayoutInputHorizontal() end

function T_Zenlo_UIScroller:CalculateLayoutInputVertical() end

function T_Zenlo_UIScroller:SetLayoutHorizontal() end

function T_Zenlo_UIScroller:SetLayoutVertical() end

--- The scrolling axis.
---@class CS.Zenlo.UIScroller.Direction
---@field Horizontal integer
---@field Vertical integer
local T_Zenlo_UIScroller_Direction = {}

--- What happens past the ends.
---@class CS.Zenlo.UIScroller.MovementType
---@field Elastic integer
---@field Clamped integer
local T_Zenlo_UIScroller_MovementType = {}

--- Names the sounds of a control. It plays nothing: a control's click sound goes through the event listener's click sound and the audio manager; these names are kept for content that sets them.
---@class CS.Zenlo.UISound: CS.Zenlo.Engine.UI.UIBehaviour
---@overload fun(): CS.Zenlo.UISound
local T_Zenlo_UISound = {}

function T_Zenlo_UISound:PlayClick() end

function T_Zenlo_UISound:PlayDown() end

function T_Zenlo_UISound:PlayUp() end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UISound:OnPointerClick(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UISound:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UISound:OnPointerUp(eventData) end

--- How the view root treats a view: its mode, whether it stays above every other view, and its mask colour.
---@class CS.Zenlo.UIStyle
---@field mode integer
---@field topmost boolean Lifted above every view without it: ordered, focused and masked first.
---@field overrideColor boolean The style's own maskColor is used; otherwise the root's default mask colour replaces it.
---@field maskColor CS.Zenlo.Engine.Color
---@field IsWindow boolean
---@field IsDialog boolean
---@field maskable boolean
---@field IsModeless boolean
---@field IsOverlap boolean
---@field IsPopup boolean
---@field closeable boolean A click outside closes it.
---@field blockable boolean Gets the click-catching event layer.
---@field focusable boolean Takes the focus from the views below.
---@overload fun(mode: integer, topmost: boolean, overrideColor: boolean, maskColor: CS.Zenlo.Engine.Color): CS.Zenlo.UIStyle
---@overload fun(): CS.Zenlo.UIStyle
local T_Zenlo_UIStyle = {}

--- The given mode and topmost flag, with its own mask colour.
---@param mode integer
---@param topmost boolean
---@param maskColor CS.Zenlo.Engine.Color
---@return CS.Zenlo.UIStyle
---@overload fun(maskColor: CS.Zenlo.Engine.Color): CS.Zenlo.UIStyle
function T_Zenlo_UIStyle.Get(mode, topmost, maskColor) end

--- A long list or grid of data items shown with as few cell objects as the view needs. Items are laid out in lines of up to m_MaxPerLine cells; only the lines in view have cells, and cells that leave the view wait in the recycled container for reuse. Data changes take effect in the next frame's layout pass, after the scroll step.
---@class CS.Zenlo.UITableView: CS.Zenlo.UIScroller
---@field onCellInit fun(a1: CS.Zenlo.UITableView, a2: CS.Zenlo.UITableViewCell, a3: any)
---@field onCellShown fun(a1: CS.Zenlo.UITableView, a2: CS.Zenlo.UITableViewCell, a3: any)
---@field onCellStateChanged fun(a1: CS.Zenlo.UITableView, a2: CS.Zenlo.UITableViewCell, a3: any)
---@field onCellClick fun(a1: CS.Zenlo.UITableView, a2: CS.Zenlo.UITableViewCell, a3: CS.Zenlo.Engine.GameObject, a4: any)
---@field onCellPress fun(a1: CS.Zenlo.UITableView, a2: CS.Zenlo.UITableViewCell, a3: CS.Zenlo.Engine.GameObject, a4: any)
---@field onCellDelayPress fun(a1: CS.Zenlo.UITableView, a2: CS.Zenlo.UITableViewCell, a3: CS.Zenlo.Engine.GameObject, a4: any)
---@field onCellLongPress fun(a1: CS.Zenlo.UITableView, a2: CS.Zenlo.UITableViewCell, a3: CS.Zenlo.Engine.GameObject, a4: any)
---@field onSelected fun(a1: CS.Zenlo.UITableView, a2: any)
---@field onDeselected fun(a1: CS.Zenlo.UITableView, a2: any)
---@field onSelectionChanged fun(a1: CS.Zenlo.UITableView)
---@field onSnapCompleted fun(a1: CS.Zenlo.UITableView, a2: integer)
---@field dataCount integer Items (with their measured rectangles and states) in display order.
---@field cancelable boolean
---@field maxSelection integer 0 for no limit, 1 for single selection; values below 0 are ignored.
---@field maxPerLine integer
---@field snapping boolean
---@field snapCellCenter boolean
---@field loop boolean
---@field longPressDelay number
---@field longPressInterval number
---@field spacing CS.Zenlo.Engine.Vector2
---@field padding CS.Zenlo.Engine.UI.RectOffset
---@field alignment integer
---@field childAlignment integer
---@field cellList CS.Zenlo.UITableViewCell[] The cell templates; the first is the default kind.
---@field container CS.Zenlo.Engine.RectTransform The scrolled content that holds the shown cells.
---@field activeCellCount integer Cells shown now.
---@field activeCells CS.Zenlo.UITableViewCell[] Cells shown now, in the order they were placed.
---@field recycledContainer CS.Zenlo.UITableViewRecycledContainer Where idle cells wait. Writing none goes back to the table's own container.
---@field cellCount integer Cells laid out (in loop mode a multiple of the item count).
---@field lineCount integer Lines laid out.
---@field scrollRectSize number The view's size on the scrolling axis.
---@field maxScrollPosition number The largest scroll position (content length minus view length, at least 0).
---@field scrollPosition number Distance from the start of the list; writing clamps to 0 … maxScrollPosition.
---@field selectedCount integer
---@field selectedIndex integer The first selected index, or -1.
---@field selectedIndices integer[] The selected indices in selection order (a copy).
---@field selectedItem any
---@field selectedItems any[]
---@field Data CS.Zenlo.UITableView.Data
---@overload fun(): CS.Zenlo.UITableView
local T_Zenlo_UITableView = {}

--- Adds a template at run time (scripts building a list in code); it becomes the default kind when it is the first.
---@param template CS.Zenlo.UITableViewCell
function T_Zenlo_UITableView:AddCellTemplate(template) end

---@param data any
---@param identifier string
---@overload fun(self: CS.Zenlo.UITableView, data: any)
function T_Zenlo_UITableView:AddData(data, identifier) end

--- Inserts at 0 … count; selected indices and shown cells at or after it move up by one.
---@param index integer
---@param data any
---@param identifier string
---@overload fun(self: CS.Zenlo.UITableView, index: integer, data: any)
function T_Zenlo_UITableView:AddDataAt(index, data, identifier) end

--- Replaces the first item equal to oldData; nothing when there is none.
---@param oldData any
---@param newData any
---@param identifier string
---@overload fun(self: CS.Zenlo.UITableView, oldData: any, newData: any)
function T_Zenlo_UITableView:SetData(oldData, newData, identifier) end

--- Replaces template and item; state and rectangle stay, the size is measured again.
---@param index integer
---@param newData any
---@param identifier string
---@overload fun(self: CS.Zenlo.UITableView, index: integer, newData: any)
function T_Zenlo_UITableView:SetDataAt(index, newData, identifier) end

---@param data any
function T_Zenlo_UITableView:RemoveData(data) end

--- Removes an item: its selection goes, later selected indices move down, its cell is recycled.
---@param index integer
function T_Zenlo_UITableView:RemoveDataAt(index) end

--- The item a shown cell shows, or none.
---@param cell CS.Zenlo.UITableViewCell
---@return any
function T_Zenlo_UITableView:GetData(cell) end

---@param index integer
---@return any
function T_Zenlo_UITableView:GetDataAt(index) end

--- The index of the item a shown cell shows, or -1.
---@param cell CS.Zenlo.UITableViewCell
---@return integer
---@overload fun(self: CS.Zenlo.UITableView, data: any): integer
function T_Zenlo_UITableView:GetDataIndex(cell) end

--- The shown cell of an item, or none when it is out of view.
---@param data any
---@return CS.Zenlo.UITableViewCell
function T_Zenlo_UITableView:GetCell(data) end

---@param index integer
---@return CS.Zenlo.UITableViewCell
function T_Zenlo_UITableView:GetCellAt(index) end

--- Empties the list: data, selection and cells. Without keepPosition it scrolls back to the start.
---@param keepPosition boolean
---@overload fun(self: CS.Zenlo.UITableView)
function T_Zenlo_UITableView:Clear(keepPosition) end

--- Fills every shown cell again (only when the data is laid out and onCellInit is set).
function T_Zenlo_UITableView:Refresh() end

--- Scrolls to the line of item index (clamped to the items) after the next layout pass, over interval seconds.
---@param index integer
---@param interval? number default 0
function T_Zenlo_UITableView:JumpTo(index, interval) end

--- Scrolls to a position (clamped) after the next layout pass, over interval seconds.
---@param position number
---@param interval? number default 0
function T_Zenlo_UITableView:JumpToPosition(position, interval) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UITableView:OnInitializePotentialDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UITableView:OnBeginDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UITableView:OnDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UITableView:OnEndDrag(eventData) end

---@param data CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UITableView:OnScroll(data) end

---@param index integer
---@return boolean
function T_Zenlo_UITableView:IsSelected(index) end

---@param index integer
---@return boolean
function T_Zenlo_UITableView:IsDisabled(index) end

--- True for a normal item while a multiple selection is full.
---@param index integer
---@return boolean
function T_Zenlo_UITableView:IsDimmed(index) end

---@param data any
---@param selected boolean
---@param fireEvent boolean
---@overload fun(self: CS.Zenlo.UITableView, data: any, selected: boolean)
function T_Zenlo_UITableView:SetSelect(data, selected, fireEvent) end

---@param index integer
---@param selected boolean
---@param fireEvent boolean
---@overload fun(self: CS.Zenlo.UITableView, index: integer, selected: boolean)
function T_Zenlo_UITableView:SetSelectAt(index, selected, fireEvent) end

---@param data any
---@param disabled boolean
---@param fireEvent boolean
---@overload fun(self: CS.Zenlo.UITableView, data: any, disabled: boolean)
function T_Zenlo_UITableView:SetDisable(data, disabled, fireEvent) end

--- Disables or re-enables an item; a selected item is left as it is.
---@param index integer
---@param disabled boolean
---@param fireEvent boolean
---@overload fun(self: CS.Zenlo.UITableView, index: integer, disabled: boolean)
function T_Zenlo_UITableView:SetDisableAt(index, disabled, fireEvent) end

--- A click on a cell (or on a control inside it, then without selecting).
---@param cell CS.Zenlo.UITableViewCell
---@param target CS.Zenlo.Engine.GameObject
---@param updateSelection boolean
function T_Zenlo_UITableView:HandleClick(cell, target, updateSelection) end

--- A press (or release) on a cell: raises the press and starts (or cancels) the delayed and long presses.
---@param cell CS.Zenlo.UITableViewCell
---@param target CS.Zenlo.Engine.GameObject
---@param pressed boolean
function T_Zenlo_UITableView:HandlePress(cell, target, pressed) end

--- One item: its measured rectangle, template, value and state.
---@class CS.Zenlo.UITableView.Data
---@field dirty boolean The cell size must be measured again.
---@field rect CS.Zenlo.Engine.Rect The cell's rectangle relative to its pivot: x = left edge, y = top edge (upwards), width, height.
---@field ident string Identifier of the cell template.
---@field userData any The item itself.
---@field state integer
---@overload fun(): CS.Zenlo.UITableView.Data
---@overload fun(ident: string, userData: any): CS.Zenlo.UITableView.Data
local T_Zenlo_UITableView_Data = {}

--- A cell template of a UITableView and, once cloned, one shown cell. The four optional state objects show the state of the item the cell shows (only the current one is active).
---@class CS.Zenlo.UITableViewCell: CS.Zenlo.UITableViewCellTrigger
---@field identifier string
---@field mode integer
---@field tableView CS.Zenlo.UITableView The table showing this cell; none for a template.
---@field dataIndex integer
---@field cellIndex integer
---@field active boolean True while the cell is shown in the table (false while it waits in the recycled container).
---@field state integer The state the cell shows.
---@field normalState CS.Zenlo.Engine.GameObject
---@field dimmedState CS.Zenlo.Engine.GameObject
---@field selectedState CS.Zenlo.Engine.GameObject
---@field disabledState CS.Zenlo.Engine.GameObject
---@field Mode CS.Zenlo.UITableViewCell.Mode
---@field State CS.Zenlo.UITableViewCell.State
---@overload fun(): CS.Zenlo.UITableViewCell
local T_Zenlo_UITableViewCell = {}

--- Shows value: hides the old state object, shows the new one. True when the state changed.
---@param value integer
---@return boolean
function T_Zenlo_UITableViewCell:SetState(value) end

--- How the table measures the cells of this template.
---@class CS.Zenlo.UITableViewCell.Mode
---@field Fixed integer
---@field CalcOnce integer
---@field CalcEvery integer
local T_Zenlo_UITableViewCell_Mode = {}

--- The state of an item and of the cell showing it.
---@class CS.Zenlo.UITableViewCell.State
---@field Normal integer
---@field Dimmed integer
---@field Selected integer
---@field Disabled integer
local T_Zenlo_UITableViewCell_State = {}

--- Reports clicks and presses on a cell, or on a control inside one, to the cell's table. A click on the cell itself also updates the selection; a click on a control inside it does not.
---@class CS.Zenlo.UITableViewCellTrigger: CS.Zenlo.Engine.UI.UIBehaviour
---@field tableViewCell CS.Zenlo.UITableViewCell The cell this trigger belongs to.
---@overload fun(): CS.Zenlo.UITableViewCellTrigger
local T_Zenlo_UITableViewCellTrigger = {}

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UITableViewCellTrigger:OnPointerClick(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UITableViewCellTrigger:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_UITableViewCellTrigger:OnPointerUp(eventData) end

--- The idle cells of one or more tables, reused by identifier.
---@class CS.Zenlo.UITableViewRecycledContainer: CS.Zenlo.UIRecycledContainer
---@field count integer Idle cells waiting here.
---@overload fun(): CS.Zenlo.UITableViewRecycledContainer
local T_Zenlo_UITableViewRecycledContainer = {}

--- Takes back a cell: it stops being active, every table inside it is emptied, and it is hidden here.
---@param cell CS.Zenlo.UITableViewCell
function T_Zenlo_UITableViewRecycledContainer:Recycle(cell) end

--- The first idle cell with identifier, made visible again, or none.
---@param identifier string
---@return CS.Zenlo.UITableViewCell
function T_Zenlo_UITableViewRecycledContainer:Take(identifier) end

--- A toggle that shows m_OnState while on and m_OffState while off.
---@class CS.Zenlo.UIToggleButton: CS.Zenlo.Engine.UI.Toggle
---@field onState CS.Zenlo.Engine.GameObject
---@field offState CS.Zenlo.Engine.GameObject
---@overload fun(): CS.Zenlo.UIToggleButton
local T_Zenlo_UIToggleButton = {}

--- A text revealed character by character: every quad from m_Index on is transparent. A backspace character (U+0008) ends a segment, so successive UITyperText.BeginTyping calls reveal one segment each.
---@class CS.Zenlo.UITyperText: CS.Zenlo.Engine.UI.Text
---@field onTypingComplete fun() Called when a reveal ends (or UITyperText.EndTyping is called).
---@field typing boolean
---@field ending boolean
---@field index integer
---@field total integer
---@field text string Writing restarts: the new text stays hidden until the next UITyperText.BeginTyping.
---@overload fun(): CS.Zenlo.UITyperText
local T_Zenlo_UITyperText = {}

--- Reveals up to and including the next backspace (or to the end) over duration seconds.
---@param duration number
function T_Zenlo_UITyperText:BeginTyping(duration) end

--- Completes the running segment at once; always calls onTypingComplete.
function T_Zenlo_UITyperText:EndTyping() end

--- UI and data helpers for scripts: decompression of DEFLATE and gzip data, and UI ray casts at a screen point.
---@class CS.Zenlo.UIUtils
local T_Zenlo_UIUtils = {}

--- Inflates the raw DEFLATE stream (no zlib or gzip header) that starts at offset, up to the stream's own end, as a zip entry's data is stored. lenght is only the size of the chunks in which the output is read.
---@param byteArray string
---@param offset integer
---@param lenght integer
---@return string
function T_Zenlo_UIUtils.UnZipData(byteArray, offset, lenght) end

--- Inflates a gzip stream (RFC 1952) and returns the whole output.
---@param data string
---@return string
function T_Zenlo_UIUtils.UnGZipData(data) end

--- Every UI element under the screen point (x, y), in the current event system's order; empty when there is no event system.
---@param x number
---@param y number
---@return CS.Zenlo.Engine.UI.RaycastResult[]
function T_Zenlo_UIUtils.GetAllRaycast(x, y) end

--- The object of the first result of UIUtils.GetAllRaycast, or null.
---@param x number
---@param y number
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_UIUtils.GetFirstPickGameObject(x, y) end

--- One screen or dialog of a view root: its instantiated template and settings, and the lifecycle and control events the root and the template's controls deliver. The base class does nothing with them; UIScriptableView forwards them to a Lua instance.
---@class CS.Zenlo.UIView
---@field root CS.Zenlo.UIViewRoot The root that owns the view.
---@field context CS.Zenlo.UIContext The arguments of the current opening; none while closed.
---@field gameObject CS.Zenlo.Engine.GameObject The instantiated template, once placed.
---@field transform CS.Zenlo.Engine.Transform
---@field setting CS.Zenlo.UIViewSettings The template's settings (added when the template has none).
---@field scheduler CS.Zenlo.Scheduler.Proxy The view's own group of scheduled tasks; they end when the view closes.
---@field hasGameObject boolean True while the view's scene object exists.
---@field prefabPath string Path of the view's template.
---@field blockBackButton boolean When true the back key is given to the view (UIView.OnBackButtonPressed) instead of closing it.
---@overload fun(): CS.Zenlo.UIView
local T_Zenlo_UIView = {}

function T_Zenlo_UIView:OnBackButtonPressed() end

function T_Zenlo_UIView:OnLocalized() end

function T_Zenlo_UIView:OnCreated() end

function T_Zenlo_UIView:OnOpened() end

---@param focus boolean
function T_Zenlo_UIView:OnFocusChanged(focus) end

function T_Zenlo_UIView:OnClosed() end

function T_Zenlo_UIView:OnDestroyed() end

---@param component CS.Zenlo.Engine.Component
function T_Zenlo_UIView:OnButtonClick(component) end

---@param component CS.Zenlo.Engine.Component
---@param text string
function T_Zenlo_UIView:OnTextLink(component, text) end

---@param component CS.Zenlo.Engine.Component
---@param value integer
---@overload fun(self: CS.Zenlo.UIView, component: CS.Zenlo.Engine.Component, value: number)
---@overload fun(self: CS.Zenlo.UIView, component: CS.Zenlo.Engine.Component, value: boolean)
---@overload fun(self: CS.Zenlo.UIView, component: CS.Zenlo.Engine.Component, value: string)
function T_Zenlo_UIView:OnValueChanged(component, value) end

---@param tableView CS.Zenlo.Engine.Component
---@param cell CS.Zenlo.Engine.Component
---@param data any
function T_Zenlo_UIView:OnTableViewCellInit(tableView, cell, data) end

---@param tableView CS.Zenlo.Engine.Component
---@param data any
function T_Zenlo_UIView:OnTableViewSelected(tableView, data) end

---@param tableView CS.Zenlo.Engine.Component
---@param cell CS.Zenlo.Engine.Component
---@param target CS.Zenlo.Engine.GameObject
---@param data any
function T_Zenlo_UIView:OnTableViewCellClick(tableView, cell, target, data) end

---@param viewStack CS.Zenlo.UIViewStack
function T_Zenlo_UIView:OnBeforeViewStackValueChanged(viewStack) end

--- Instantiates the template under the parent, takes its settings and calls UIView.OnCreated.
---@param template CS.Zenlo.Engine.GameObject
---@param parent CS.Zenlo.Engine.Transform
---@param worldPositionStays boolean
function T_Zenlo_UIView:InternalCreated(template, parent, worldPositionStays) end

---@param context CS.Zenlo.UIContext
function T_Zenlo_UIView:InternalOpened(context) end

--- The view's raycaster follows the focus, then UIView.OnFocusChanged.
---@param active boolean
function T_Zenlo_UIView:InternalFocusChanged(active) end

--- UIView.OnClosed, closes the roots inside the view, forgets the context and ends the view's scheduled tasks.
function T_Zenlo_UIView:InternalClosed() end

function T_Zenlo_UIView:InternalDestroyed() end

function T_Zenlo_UIView:InternalBackButtonPressed() end

--- The UIComponentCollection on the component's object; with bindEvents its controls report to this view first.
---@param component CS.Zenlo.Engine.Component
---@param bindEvents boolean
---@return CS.Zenlo.UIComponentCollection
function T_Zenlo_UIView:GetComponents(component, bindEvents) end

--- Subscribes this view to the events of the controls in the list: clicks, value changes, view-stack selections. Subscriptions are only added; binding the same list twice reports each event twice.
---@param components CS.Zenlo.Engine.Component[]
function T_Zenlo_UIView:BindEvents(components) end

--- An authored tween that plays when its view closes (UIViewSettings.PlayCloseAnimations). Its tween is made when the view needs it, never at start.
---@class CS.Zenlo.UIViewCloseAnimation: CS.Zenlo.ZenloTweenAnimation
---@overload fun(): CS.Zenlo.UIViewCloseAnimation
local T_Zenlo_UIViewCloseAnimation = {}

--- An authored tween that plays when its view opens (UIViewSettings.PlayOpenAnimations). Its tween is made when the view needs it, never at start.
---@class CS.Zenlo.UIViewOpenAnimation: CS.Zenlo.ZenloTweenAnimation
---@overload fun(): CS.Zenlo.UIViewOpenAnimation
local T_Zenlo_UIViewOpenAnimation = {}

--- Owns one tree of views. Scripts open and close views on it by script class; the root places each view's template in a pooled canvas layer and, after any change, gives focus, depth, the click-catching event layer and the dimming mask from each view's UIStyle. It also keeps the back stack of pushed views and takes the device's back key. A root inside a view's template is a nested root: it orders its layers by sibling order and closes with the view that holds it.
---@class CS.Zenlo.UIViewRoot: CS.Zenlo.Engine.UI.UIBehaviour
---@field viewRoots CS.Zenlo.UIViewRoot[] The enabled roots of the current world, in the order the back key is offered to them.
---@field camera CS.Zenlo.Engine.Camera The camera that renders a root view root's layers.
---@field blurCamera CS.Zenlo.Engine.Camera The camera that renders the layers under a dialog in MaskMode.CameraBlur mode.
---@field maxDepth integer Sorting order of the uppermost layer; each further layer gets one less.
---@field designResolution CS.Zenlo.Engine.Vector2
---@field screenMatchMode integer How a root view root scales its design resolution to the screen: by width (the default), or with Expand the whole design stays on screen at any aspect (a landscape window then gets a wider logical screen, not a shorter one).
---@field invisibleMode integer
---@field invisibleLayer integer
---@field maskMode integer How views under a dialog are dimmed; only a root view root uses MaskMode.CameraBlur.
---@field defaultMaskColor CS.Zenlo.Engine.Color Mask colour of styles that do not bring their own.
---@field isRootView boolean True when no ancestor of this root's object carries a root (computed once).
---@field entityCount integer Number of views the root knows (shown and hidden).
---@field pushStateCount integer Number of states on the back stack.
---@overload fun(): CS.Zenlo.UIViewRoot
local T_Zenlo_UIViewRoot = {}

--- Offers the back key to every enabled root in order of enabling; within a root to its views from the top, topmost ones first (views without a style are never asked). True when a view took it.
---@return boolean
function T_Zenlo_UIViewRoot.OnBackButtonPressed() end

--- Accepts padding values for the screen's safe area; the root does not use them.
---@param left number
---@param right number
---@param top number
---@param bottom number
function T_Zenlo_UIViewRoot.SetAdaptivePadding(left, right, top, bottom) end

--- Opens a script view now (loading its template if needed); its instance table, or none when it could not be opened.
---@param openView table
---@param style? userdata? default nil
---@param context? CS.Zenlo.UIContext default nil
---@return table
function T_Zenlo_UIViewRoot:Open(openView, style, context) end

--- Opens a script view, loading its template in the background and playing its open animations; the callback gets the instance table.
---@param openView table
---@param style? userdata? default nil
---@param context? CS.Zenlo.UIContext default nil
---@param callback? fun(a1: table) default nil
function T_Zenlo_UIViewRoot:OpenAsync(openView, style, context, callback) end

--- Closes a view (hidden ones included) at once; nothing when it is not there.
---@param closeView table
---@param destroy? boolean default false
---@param checkState? boolean default true
function T_Zenlo_UIViewRoot:Close(closeView, destroy, checkState) end

--- Closes a view after its close animations; the callback runs also when the view is not there.
---@param closeView table
---@param destroy? boolean default false
---@param checkState? boolean default true
---@param callback? fun() default nil
function T_Zenlo_UIViewRoot:CloseAsync(closeView, destroy, checkState, callback) end

--- Closes one view, then opens another.
---@param openView table
---@param closeView table
---@param style? userdata? default nil
---@param context? CS.Zenlo.UIContext default nil
---@param destroy? boolean default false
---@return table
function T_Zenlo_UIViewRoot:OpenAndClose(openView, closeView, style, context, destroy) end

--- Closes one view after its animations, then opens another in the background.
---@param openView table
---@param closeView table
---@param style? userdata? default nil
---@param context? CS.Zenlo.UIContext default nil
---@param destroy? boolean default false
---@param callback? fun(a1: table) default nil
function T_Zenlo_UIViewRoot:OpenAndCloseAsync(openView, closeView, style, context, destroy, callback) end

--- Closes the view when it is shown, opens it otherwise.
---@param view table
---@param style? userdata? default nil
---@param context? CS.Zenlo.UIContext default nil
---@param destroy? boolean default false
function T_Zenlo_UIViewRoot:OpenOrClose(view, style, context, destroy) end

--- The asynchronous form of UIViewRoot.OpenOrClose.
---@param view table
---@param style? userdata? default nil
---@param context? CS.Zenlo.UIContext default nil
---@param destroy? boolean default false
function T_Zenlo_UIViewRoot:OpenOrCloseAsync(view, style, context, destroy) end

--- Hides pushView (when shown), remembers it on the back stack, and opens openView over it.
---@param openView table
---@param pushView table
---@param style? userdata? default nil
---@param context? CS.Zenlo.UIContext default nil
---@param destroy? boolean default false
---@return table
function T_Zenlo_UIViewRoot:OpenAndPush(openView, pushView, style, context, destroy) end

--- The asynchronous form of UIViewRoot.OpenAndPush: the pushed view closes after its animations, then the new one opens.
---@param openView table
---@param pushView table
---@param style? userdata? default nil
---@param context? CS.Zenlo.UIContext default nil
---@param destroy? boolean default false
---@param callback? fun(a1: table) default nil
function T_Zenlo_UIViewRoot:OpenAndPushAsync(openView, pushView, style, context, destroy, callback) end

--- Closes a view and returns several levels at once, to the last pushed state of backView; its instance table, or none.
---@param closeView table
---@param backView table
---@param destroy? boolean default false
---@return table
---@overload fun(self: CS.Zenlo.UIViewRoot, closeView: table, destroy?: boolean): table
function T_Zenlo_UIViewRoot:CloseAndBack(closeView, backView, destroy) end

--- The asynchronous form of UIViewRoot.CloseAndBack.
---@param closeView table
---@param backView table
---@param destroy? boolean default false
---@param callback? fun(a1: table) default nil
---@overload fun(self: CS.Zenlo.UIViewRoot, closeView: table, destroy?: boolean, callback?: fun(a1: table))
function T_Zenlo_UIViewRoot:CloseAndBackAsync(closeView, backView, destroy, callback) end

--- Closes every view, then empties the back stack.
---@param destroy? boolean default false
function T_Zenlo_UIViewRoot:CloseAll(destroy) end

--- Destroys every view except those of the listed classes, which are only closed; then empties the back stack.
---@param excludeTypes? table[] default nil
function T_Zenlo_UIViewRoot:DestroyAll(excludeTypes) end

--- Whether the view is there (shown; hidden ones too with checkInvisible).
---@param view table
---@param checkInvisible? boolean default false
---@return boolean
---@overload fun(self: CS.Zenlo.UIViewRoot, ident: string, checkInvisible?: boolean): boolean
function T_Zenlo_UIViewRoot:Exists(view, checkInvisible) end

--- The view's instance table, or none.
---@param view table
---@param checkInvisible? boolean default false
---@return table
---@overload fun(self: CS.Zenlo.UIViewRoot, ident: string, checkInvisible?: boolean): table
function T_Zenlo_UIViewRoot:Get(view, checkInvisible) end

--- The view drawn on top: the uppermost running topmost view, else the uppermost running view (instance table or native view), or none.
---@return any
function T_Zenlo_UIViewRoot:GetTopView() end

--- Whether the view (hidden ones included) has the focus.
---@param view table
---@return boolean
function T_Zenlo_UIViewRoot:IsFocused(view) end

--- Whether the view is running and nothing is drawn above it.
---@param view table
---@return boolean
function T_Zenlo_UIViewRoot:IsOnTop(view) end

--- Gives a shown view another style.
---@param view table
---@param style CS.Zenlo.UIStyle
function T_Zenlo_UIViewRoot:SetStyle(view, style) end

--- The view template's settings: the authored style, how the view is hidden, and its open and close animations, which play together as one sequence.
---@class CS.Zenlo.UIViewSettings: CS.Zenlo.Engine.Behaviour
---@field overrideMode boolean The view's own invisibleMode and invisibleLayer replace the root's.
---@field invisibleMode integer
---@field invisibleLayer integer Render layer the view is moved to when hidden in InvisibleMode.SetLayer mode.
---@field style CS.Zenlo.UIStyle The style the view opens with: a copy of the authored one, made when the component is created.
---@field authoredStyle CS.Zenlo.UIStyle The style as authored; a copy of it becomes style when the component is created.
---@field isAnimating boolean True while an open or close animation plays.
---@overload fun(): CS.Zenlo.UIViewSettings
local T_Zenlo_UIViewSettings = {}

--- Plays the open animations together; callback runs when they have finished (at once when there are none).
---@param callback fun()
function T_Zenlo_UIViewSettings:PlayOpenAnimations(callback) end

--- Plays the close animations together; callback runs when they have finished (at once when there are none).
---@param callback fun()
function T_Zenlo_UIViewSettings:PlayCloseAnimations(callback) end

--- Jumps the running animation to its end (its completion callback runs now) and forgets it.
function T_Zenlo_UIViewSettings:CompleteActiveAnimations() end

--- Stops the running animation where it is, without its completion callback.
function T_Zenlo_UIViewSettings:KillActiveAnimations() end

--- Shows one of several sub-views inside a view. Each sub-view is instantiated from its template the first time it is selected (or preloaded); changing the selection hides the old one and shows the new one.
---@class CS.Zenlo.UIViewStack: CS.Zenlo.Engine.Behaviour
---@field onValueChanged fun(a1: integer) Raised with the new index after every change of the selection.
---@field count integer Number of sub-views.
---@field selectedIndex integer The selected sub-view, -1 for none. Out-of-range values are clamped; the same index raises nothing.
---@field selectedName string The selected sub-view's name, or none. Writing selects the last entry of that name (empty: none); an unknown name changes nothing.
---@field selectedValue CS.Zenlo.Engine.Transform The selected sub-view's transform, or none (nothing selected, or not loaded).
---@field View CS.Zenlo.UIViewStack.View
---@overload fun(): CS.Zenlo.UIViewStack
local T_Zenlo_UIViewStack = {}

---@param name string
---@param path string
---@overload fun(self: CS.Zenlo.UIViewStack, view: CS.Zenlo.UIViewStack.View)
---@overload fun(self: CS.Zenlo.UIViewStack, path: string)
---@overload fun(self: CS.Zenlo.UIViewStack, name: string, path: string, transform: CS.Zenlo.Engine.Transform)
function T_Zenlo_UIViewStack:Push(name, path) end

--- Forgets every entry and selects none; objects already loaded stay where they are.
function T_Zenlo_UIViewStack:Clear() end

--- Loads every entry that has a path, last to first, hidden unless it is the selected one.
function T_Zenlo_UIViewStack:Preload() end

--- One sub-view: its name, its template path and, once loaded, its transform.
---@class CS.Zenlo.UIViewStack.View
---@field name string
---@field path string
---@field value CS.Zenlo.Engine.Transform
---@overload fun(): CS.Zenlo.UIViewStack.View
---@overload fun(name: string, path: string, value: CS.Zenlo.Engine.Transform): CS.Zenlo.UIViewStack.View
local T_Zenlo_UIViewStack_View = {}

--- Which frame phase advances a tween.
---@class CS.Zenlo.UpdateType
---@field Normal integer
---@field Late integer
---@field Fixed integer
local T_Zenlo_UpdateType = {}

--- Writes each UI vertex's index into its second texture coordinate: vertex i gets (i / 2, (i / 2) xor (i mod 2)), so the first quad's vertices 0–3 get (0, 0), (0, 1), (1, 1), (1, 0) and a shader can tell its corners apart.
---@class CS.Zenlo.VertIndexAsUV1: CS.Zenlo.Engine.UI.UIBehaviour
---@overload fun(): CS.Zenlo.VertIndexAsUV1
local T_Zenlo_VertIndexAsUV1 = {}

---@param vh userdata
function T_Zenlo_VertIndexAsUV1:ModifyMesh(vh) end

--- Converts between WAV file images and clips (recorded voice, for example). Reading follows the fixed layout of simple PCM files: the data chunk directly after the format chunk, integer samples of the file's bit depth. Writing gives 16-bit PCM. Input that does not hold what its header claims fails with a FormatException.
---@class CS.Zenlo.WavUtility
---@field BlockSize_16Bit integer
local T_Zenlo_WavUtility = {}

--- Reads a WAV file under the application's persistent-data or data path into a clip named "wav"; null (and a logged error) for any other path.
---@param filePath string
---@return CS.Zenlo.Engine.AudioClip
function T_Zenlo_WavUtility.ToAudioClipFromString(filePath) end

--- Decodes a WAV file image into a new clip named name; offsetSamples is not used.
---@param fileBytes string
---@param offsetSamples? integer default 0
---@param name? string default "wav"
---@return CS.Zenlo.Engine.AudioClip
function T_Zenlo_WavUtility.ToAudioClip(fileBytes, offsetSamples, name) end

--- Encodes the clip as a 16-bit PCM WAV file image; with saveAsFile and a path, also writes it there.
---@param audioClip CS.Zenlo.Engine.AudioClip
---@param saveAsFile boolean
---@param filepath string
---@return string
---@overload fun(audioClip: CS.Zenlo.Engine.AudioClip): string
function T_Zenlo_WavUtility.FromAudioClip(audioClip, saveAsFile, filepath) end

--- channels × samples × length ÷ sample rate, as a 16-bit unsigned integer (rounded).
---@param audioClip CS.Zenlo.Engine.AudioClip
---@return integer
function T_Zenlo_WavUtility.BitDepth(audioClip) end

--- The module's process-wide host: its paths, the persistent host object "__ZENLO__" on which the framework's per-frame modules live, the application hooks scripts subscribe to, and a few scene utilities.
---@class CS.Zenlo.ZenloHelper
---@field version string Framework version string.
---@field ZenloAssetExtension string File extension of asset bundle files.
---@field ZenloAssetIndexName string File name of the asset index bundle.
---@field ZenloShaderBundleName string File name of the shared shader bundle.
---@field HostObjectName string Name of the persistent host object.
---@field persistentDataPath string The platform's writable directory, as persistentDataPath was at first use.
---@field dataPath string The scripts' private data directory: persistentDataPath + "/data".
---@field assetsPath string Root of the downloaded scripts, bundles and version files: persistentDataPath + "/upd".
---@field staticAssetsPath string The read-only bundles shipped with the application: the streaming-assets directory + "/StaticAssets".
---@field staticAssetsIndexPath string staticAssetsPath + "/PkgAssets.dat", published to scripts only.
---@field onScreenSizeChanged fun(a1: integer, a2: integer) Slot for scripts; the runtime never raises it.
---@field onReload fun() Scripts' reload handlers: the second stage of a reload.
---@field onAppQuit fun()
---@field onAppPause fun(a1: boolean)
---@field onAppFocus fun(a1: boolean)
---@field onBackButtonPressed fun(a1: boolean) Back key released; the argument says whether a view consumed it.
---@field HostObject CS.Zenlo.Engine.GameObject The persistent host object.
local T_Zenlo_ZenloHelper = {}

--- Runs a frame-stepped task on the host object; nothing when the host component is missing.
---@param routine function
---@return CS.Zenlo.Engine.Coroutine
function T_Zenlo_ZenloHelper.StartCoroutine(routine) end

--- Stops a task started with ZenloHelper.StartCoroutine.
---@param routine CS.Zenlo.Engine.Coroutine
function T_Zenlo_ZenloHelper.StopCoroutine(routine) end

--- Two-stage reload on the next scheduler tick; requests before it runs collapse into one.
function T_Zenlo_ZenloHelper.Reload() end

--- Sets the layer of an object and of all its descendants, inactive ones included.
---@param go CS.Zenlo.Engine.GameObject
---@param layer integer
function T_Zenlo_ZenloHelper.SetLayer(go, layer) end

--- Hands the file name to the engine's screenshot capture; a relative name goes under the persistent data path. The file must be one scripts may write (SafePaths).
---@param fileName string
function T_Zenlo_ZenloHelper.CaptureScreenshot(fileName) end

--- False only for an engine object that has been destroyed.
---@param value any
---@return boolean
function T_Zenlo_ZenloHelper.ObjectValidCheck(value) end

--- Grays out (gray true) or restores (gray false) every UI graphic under root, inactive ones included. Only graphics drawn with the default UI shaders are grayed; each keeps its previous material in a ZenloHelper.MaterialStorage, so graying twice keeps the first material and restoring puts exactly that one back.
---@param root CS.Zenlo.Engine.GameObject
---@param gray boolean
function T_Zenlo_ZenloHelper.SetGray(root, gray) end

--- The static entry point through which scripts start tweens: vectors and colours come as separate numbers, omitted parameters take fixed defaults, and every tween comes back as a pooled Tweener handle. Also forwards the engine's global controls, which return how many tweens they changed.
---@class CS.Zenlo.ZenloTween
local T_Zenlo_ZenloTween = {}

---@param target CS.Zenlo.Engine.AudioSource
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.UI.CanvasGroup, endValue: number, duration: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.UI.Text, endValue: number, duration: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.UI.Image, endValue: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOFade(target, endValue, duration) end

---@param target CS.Zenlo.Engine.AudioSource
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOPitch(target, endValue, duration) end

---@param target CS.Zenlo.Engine.Camera
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOAspect(target, endValue, duration) end

---@param target CS.Zenlo.Engine.Camera
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOFieldOfView(target, endValue, duration) end

---@param target CS.Zenlo.Engine.Camera
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOOrthoSize(target, endValue, duration) end

---@param target CS.Zenlo.Engine.Camera
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DONearClipPlane(target, endValue, duration) end

---@param target CS.Zenlo.Engine.Camera
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOFarClipPlane(target, endValue, duration) end

---@param target CS.Zenlo.Engine.Camera
---@param r number
---@param g number
---@param b number
---@param a number
---@param duration number
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, endValue: CS.Zenlo.Engine.Color, duration: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.UI.Text, endValue: CS.Zenlo.Engine.Color, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOColor(target, r, g, b, a, duration) end

---@param target CS.Zenlo.Engine.Camera
---@param duration number
---@param strengthX number
---@param strengthY number
---@param strengthZ number
---@param vibrato integer
---@param randomness number
---@param fadeOut boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer, randomness: number, fadeOut: boolean): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strength: number, vibrato: integer, randomness: number, fadeOut: boolean): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number, vibrato: integer, randomness: number, fadeOut: boolean): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strength: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strengthX: number, strengthY: number, strengthZ: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strength: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strength: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOShakePosition(target, duration, strengthX, strengthY, strengthZ, vibrato, randomness, fadeOut) end

---@param target CS.Zenlo.Engine.Camera
---@param duration number
---@param strengthX number
---@param strengthY number
---@param strengthZ number
---@param vibrato integer
---@param randomness number
---@param fadeOut boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer, randomness: number, fadeOut: boolean): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strength: number, vibrato: integer, randomness: number, fadeOut: boolean): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number, vibrato: integer, randomness: number, fadeOut: boolean): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strength: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strengthX: number, strengthY: number, strengthZ: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strength: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number, strength: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Camera, duration: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOShakeRotation(target, duration, strengthX, strengthY, strengthZ, vibrato, randomness, fadeOut) end

---@param destroy boolean
---@overload fun()
function T_Zenlo_ZenloTween.Clear(destroy) end

---@param targetOrId any
---@param withCallbacks boolean
---@return integer
---@overload fun(targetOrId: any): integer
function T_Zenlo_ZenloTween.Complete(targetOrId, withCallbacks) end

---@param withCallbacks boolean
---@return integer
---@overload fun(): integer
function T_Zenlo_ZenloTween.CompleteAll(withCallbacks) end

---@param targetOrId any
---@return integer
function T_Zenlo_ZenloTween.Flip(targetOrId) end

---@return integer
function T_Zenlo_ZenloTween.FlipAll() end

---@param targetOrId any
---@param to number
---@param andPlay boolean
---@return integer
---@overload fun(targetOrId: any, to: number): integer
function T_Zenlo_ZenloTween.Goto(targetOrId, to, andPlay) end

---@param to number
---@param andPlay boolean
---@return integer
---@overload fun(to: number): integer
function T_Zenlo_ZenloTween.GotoAll(to, andPlay) end

--- Whether targetOrId has a live tween, playing or paused.
---@param targetOrId any
---@return boolean
function T_Zenlo_ZenloTween.IsTweening(targetOrId) end

---@param targetOrId any
---@param complete boolean
---@return integer
---@overload fun(targetOrId: any): integer
function T_Zenlo_ZenloTween.Kill(targetOrId, complete) end

---@param complete boolean
---@return integer
---@overload fun(): integer
---@overload fun(complete: boolean, idsOrTargetsToExclude: any[]): integer
function T_Zenlo_ZenloTween.KillAll(complete) end

---@param targetOrId any
---@return integer
function T_Zenlo_ZenloTween.Pause(targetOrId) end

---@return integer
function T_Zenlo_ZenloTween.PauseAll() end

---@param targetOrId any
---@return integer
---@overload fun(target: any, id: any): integer
function T_Zenlo_ZenloTween.Play(targetOrId) end

---@return integer
function T_Zenlo_ZenloTween.PlayAll() end

---@param targetOrId any
---@return integer
---@overload fun(target: any, id: any): integer
function T_Zenlo_ZenloTween.PlayBackwards(targetOrId) end

---@return integer
function T_Zenlo_ZenloTween.PlayBackwardsAll() end

---@param targetOrId any
---@return integer
---@overload fun(target: any, id: any): integer
function T_Zenlo_ZenloTween.PlayForward(targetOrId) end

---@return integer
function T_Zenlo_ZenloTween.PlayForwardAll() end

---@param targetOrId any
---@param includeDelay boolean
---@return integer
---@overload fun(targetOrId: any): integer
---@overload fun(target: any, id: any, includeDelay: boolean): integer
---@overload fun(target: any, id: any): integer
function T_Zenlo_ZenloTween.Restart(targetOrId, includeDelay) end

---@param includeDelay boolean
---@return integer
---@overload fun(): integer
function T_Zenlo_ZenloTween.RestartAll(includeDelay) end

---@param targetOrId any
---@param includeDelay boolean
---@return integer
---@overload fun(targetOrId: any): integer
function T_Zenlo_ZenloTween.Rewind(targetOrId, includeDelay) end

---@param includeDelay boolean
---@return integer
---@overload fun(): integer
function T_Zenlo_ZenloTween.RewindAll(includeDelay) end

---@param targetOrId any
---@return integer
function T_Zenlo_ZenloTween.SmoothRewind(targetOrId) end

---@return integer
function T_Zenlo_ZenloTween.SmoothRewindAll() end

---@param targetOrId any
---@return integer
function T_Zenlo_ZenloTween.TogglePause(targetOrId) end

---@return integer
function T_Zenlo_ZenloTween.TogglePauseAll() end

---@return integer
function T_Zenlo_ZenloTween.TotalPlayingTweens() end

---@param target CS.Zenlo.Engine.Transform
---@param x number
---@param y number
---@param z number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, x: number, y: number, z: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOMove(target, x, y, z, duration, snapping) end

---@param target CS.Zenlo.Engine.Transform
---@param x number
---@param y number
---@param z number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, x: number, y: number, z: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOLocalMove(target, x, y, z, duration, snapping) end

---@param target CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, endValue: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOMoveX(target, endValue, duration, snapping) end

---@param target CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, endValue: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOMoveY(target, endValue, duration, snapping) end

---@param target CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, endValue: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOMoveZ(target, endValue, duration, snapping) end

---@param target CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, endValue: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOLocalMoveX(target, endValue, duration, snapping) end

---@param target CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, endValue: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOLocalMoveY(target, endValue, duration, snapping) end

---@param target CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, endValue: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOLocalMoveZ(target, endValue, duration, snapping) end

--- Uniform scale.
---@param target CS.Zenlo.Engine.Transform
---@param x number
---@param y number
---@param z number
---@param duration number
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, endValue: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOScale(target, x, y, z, duration) end

---@param target CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOScaleX(target, endValue, duration) end

---@param target CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOScaleY(target, endValue, duration) end

---@param target CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOScaleZ(target, endValue, duration) end

---@param target CS.Zenlo.Engine.Transform
---@param x number
---@param y number
---@param z number
---@param duration number
---@param mode integer
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, x: number, y: number, z: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DORotate(target, x, y, z, duration, mode) end

---@param target CS.Zenlo.Engine.Transform
---@param x number
---@param y number
---@param z number
---@param duration number
---@param mode integer
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, x: number, y: number, z: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOLocalRotate(target, x, y, z, duration, mode) end

---@param target CS.Zenlo.Engine.Transform
---@param duration number
---@param strengthX number
---@param strengthY number
---@param strengthZ number
---@param vibrato integer
---@param randomness number
---@param fadeOut boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number, vibrato: integer, randomness: number, fadeOut: boolean): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strengthX: number, strengthY: number, strengthZ: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number, strength: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOShakeScale(target, duration, strengthX, strengthY, strengthZ, vibrato, randomness, fadeOut) end

---@param target CS.Zenlo.Engine.Transform
---@param path CS.Zenlo.Engine.Vector3[]
---@param duration number
---@param pathType integer
---@param pathMode integer
---@param resolution integer
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, path: CS.Zenlo.Engine.Vector3[], duration: number, pathType: integer, pathMode: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, path: CS.Zenlo.Engine.Vector3[], duration: number, pathType: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, path: CS.Zenlo.Engine.Vector3[], duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOPath(target, path, duration, pathType, pathMode, resolution) end

---@param target CS.Zenlo.Engine.Transform
---@param path CS.Zenlo.Engine.Vector3[]
---@param duration number
---@param pathType integer
---@param pathMode integer
---@param resolution integer
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, path: CS.Zenlo.Engine.Vector3[], duration: number, pathType: integer, pathMode: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, path: CS.Zenlo.Engine.Vector3[], duration: number, pathType: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.Transform, path: CS.Zenlo.Engine.Vector3[], duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOLocalPath(target, path, duration, pathType, pathMode, resolution) end

--- A tween of a whole number from startValue to endValue, written through setter.
---@param setter fun(a1: integer)
---@param startValue integer
---@param endValue integer
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.ToInt(setter, startValue, endValue, duration) end

--- A tween of a float from startValue to endValue, written through setter.
---@param setter fun(a1: number)
---@param startValue number
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.ToFloat(setter, startValue, endValue, duration) end

--- A new, empty sequence.
---@return CS.Zenlo.Sequence
function T_Zenlo_ZenloTween.Sequence() end

---@param target CS.Zenlo.Engine.RectTransform
---@param x number
---@param y number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, x: number, y: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOAnchorPos(target, x, y, duration, snapping) end

---@param target CS.Zenlo.Engine.RectTransform
---@param x number
---@param y number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, x: number, y: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOAnchorMax(target, x, y, duration, snapping) end

---@param target CS.Zenlo.Engine.RectTransform
---@param x number
---@param y number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, x: number, y: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOAnchorMin(target, x, y, duration, snapping) end

---@param target CS.Zenlo.Engine.RectTransform
---@param endValue number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, endValue: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOAnchorPosX(target, endValue, duration, snapping) end

---@param target CS.Zenlo.Engine.RectTransform
---@param endValue number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, endValue: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOAnchorPosY(target, endValue, duration, snapping) end

---@param target CS.Zenlo.Engine.RectTransform
---@param endX number
---@param endY number
---@param jumpPower number
---@param numJumps integer
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, endX: number, endY: number, jumpPower: number, numJumps: integer, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOJumpAnchorPos(target, endX, endY, jumpPower, numJumps, duration, snapping) end

---@param target CS.Zenlo.Engine.RectTransform
---@param punchX number
---@param punchY number
---@param duration number
---@param vibrato integer
---@param elasticity number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, punchX: number, punchY: number, duration: number, vibrato: integer, elasticity: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, punchX: number, punchY: number, duration: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, punchX: number, punchY: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOPunchAnchorPos(target, punchX, punchY, duration, vibrato, elasticity, snapping) end

---@param target CS.Zenlo.Engine.RectTransform
---@param duration number
---@param strengthX number
---@param strengthY number
---@param vibrato integer
---@param randomness number
---@param snapping boolean
---@param fadeOut boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, duration: number, strength: number, vibrato: integer, randomness: number, snapping: boolean, fadeOut: boolean): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, duration: number, strengthX: number, strengthY: number, vibrato: integer, randomness: number, snapping: boolean): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, duration: number, strength: number, vibrato: integer, randomness: number, snapping: boolean): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, duration: number, strengthX: number, strengthY: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, duration: number, strength: number, vibrato: integer, randomness: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, duration: number, strengthX: number, strengthY: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, duration: number, strength: number, vibrato: integer): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, duration: number, strengthX: number, strengthY: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, duration: number, strength: number): CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOShakeAnchorPos(target, duration, strengthX, strengthY, vibrato, randomness, snapping, fadeOut) end

---@param target CS.Zenlo.Engine.RectTransform
---@param x number
---@param y number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOPivot(target, x, y, duration) end

---@param target CS.Zenlo.Engine.RectTransform
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOPivotX(target, endValue, duration) end

---@param target CS.Zenlo.Engine.RectTransform
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOPivotY(target, endValue, duration) end

---@param target CS.Zenlo.Engine.RectTransform
---@param x number
---@param y number
---@param duration number
---@param snapping boolean
---@return CS.Zenlo.Tweener
---@overload fun(target: CS.Zenlo.Engine.RectTransform, x: number, y: number, duration: number): CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOSizeDelta(target, x, y, duration, snapping) end

---@param target CS.Zenlo.Engine.TrailRenderer
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOTime(target, endValue, duration) end

--- Types the text out, rich text on.
---@param target CS.Zenlo.Engine.UI.Text
---@param endValue string
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOText(target, endValue, duration) end

---@param target CS.Zenlo.Engine.UI.Image
---@param endValue number
---@param duration number
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTween.DOFillAmount(target, endValue, duration) end

--- An authored tween animation whose tween scripts reach as a pooled Tweener handle.
---@class CS.Zenlo.ZenloTweenAnimation: CS.Zenlo.Engine.Tweening.TweenAnimation
---@overload fun(): CS.Zenlo.ZenloTweenAnimation
local T_Zenlo_ZenloTweenAnimation = {}

--- The component's tween (created from its settings if needed); the same handle while that tween lives.
---@return CS.Zenlo.Tweener
function T_Zenlo_ZenloTweenAnimation:GetTween() end

--- Nothing to reset: the settings are authored.
function T_Zenlo_ZenloTweenAnimation:Reset() end

--- The legacy clip player: clips by name, each with an AnimationState; play one (stopping the others), cross-fade, stop. Advances once per frame after Update.
---@class CS.Zenlo.Engine.Animation: CS.Zenlo.Engine.Behaviour
---@field clip CS.Zenlo.Engine.AnimationClip The default clip, which Animation.Play and automatic play use.
---@field playAutomatically boolean
---@field wrapMode integer The wrap mode of clips whose own mode is default.
---@field updateMode integer
---@field isPlaying boolean
---@overload fun(): CS.Zenlo.Engine.Animation
local T_Zenlo_Engine_Animation = {}

---@return integer
function T_Zenlo_Engine_Animation:GetClipCount() end

---@param name string
---@return CS.Zenlo.Engine.AnimationClip
function T_Zenlo_Engine_Animation:GetClip(name) end

---@param clip CS.Zenlo.Engine.AnimationClip
---@param newName string
function T_Zenlo_Engine_Animation:AddClip(clip, newName) end

---@param clipName string
---@overload fun(self: CS.Zenlo.Engine.Animation, clip: CS.Zenlo.Engine.AnimationClip)
function T_Zenlo_Engine_Animation:RemoveClip(clipName) end

---@param name string
---@return boolean
function T_Zenlo_Engine_Animation:IsPlaying(name) end

--- Plays a clip from its start, stopping every other; false when there is no clip of that name.
---@param animation string
---@return boolean
---@overload fun(self: CS.Zenlo.Engine.Animation): boolean
function T_Zenlo_Engine_Animation:Play(animation) end

--- Fades a clip in and every other out over fadeLength seconds.
---@param animation string
---@param fadeLength? number default 0.3
function T_Zenlo_Engine_Animation:CrossFade(animation, fadeLength) end

---@param name string
---@overload fun(self: CS.Zenlo.Engine.Animation)
function T_Zenlo_Engine_Animation:Stop(name) end

--- Poses the objects as the playing clips have them now, without advancing.
function T_Zenlo_Engine_Animation:Sample() end

---@return userdata
function T_Zenlo_Engine_Animation:GetEnumerator() end

--- The state of the clip called name; null when there is none.
---@param name string
---@return CS.Zenlo.Engine.AnimationState
function T_Zenlo_Engine_Animation:get_Item(name) end

--- The state of the legacy player's clip called name; nothing when it has none.
---@param name string
---@return CS.Zenlo.Engine.AnimationState
function T_Zenlo_Engine_Animation:GetAnimationState(name) end

--- Curves over time on the objects below an animated root (transforms by path, blend-shape weights, float properties) and events that call methods by name. Played by an Animator or an Animation.
---@class CS.Zenlo.Engine.AnimationClip: CS.Zenlo.Engine.EngineObject
---@field length number Seconds: the time of the last key (or the length set explicitly).
---@field frameRate number
---@field wrapMode integer
---@field isLooping boolean Whether the clip plays to its end and starts over (when a state or the legacy player does not say otherwise).
---@field legacy boolean Clips for the legacy Animation player; the animator plays any clip.
---@field empty boolean
---@field events CS.Zenlo.Engine.AnimationEvent[] The events in time order (copies).
---@overload fun(): CS.Zenlo.Engine.AnimationClip
local T_Zenlo_Engine_AnimationClip = {}

--- Sets the curve of a property (see CurveBinding); a null curve removes it.
---@param relativePath string
---@param type userdata
---@param propertyName string
---@param curve CS.Zenlo.Engine.AnimationCurve
function T_Zenlo_Engine_AnimationClip:SetCurve(relativePath, type, propertyName, curve) end

function T_Zenlo_Engine_AnimationClip:ClearCurves() end

---@return userdata[]
function T_Zenlo_Engine_AnimationClip:GetCurveBindings() end

---@param binding userdata
---@return CS.Zenlo.Engine.AnimationCurve
function T_Zenlo_Engine_AnimationClip:GetCurve(binding) end

---@param evt CS.Zenlo.Engine.AnimationEvent
function T_Zenlo_Engine_AnimationClip:AddEvent(evt) end

--- Poses the objects below root as the clip has them at time (no events).
---@param root CS.Zenlo.Engine.GameObject
---@param time number
function T_Zenlo_Engine_AnimationClip:SampleAnimation(root, time) end

--- A play position as looping or clamped clip time (for measuring players against hand sampling).
---@param time number
---@return number
function T_Zenlo_Engine_AnimationClip:WrapTimeForBenchmark(time) end

--- A float over time: keys joined by cubic Hermite segments from their tangents (an infinite tangent holds a segment constant), wrapped before the first and after the last key.
---@class CS.Zenlo.Engine.AnimationCurve
---@field preWrapMode integer
---@field postWrapMode integer
---@field keys CS.Zenlo.Engine.Keyframe[] A copy of the keys in time order; setting replaces them all.
---@field length integer
---@overload fun(): CS.Zenlo.Engine.AnimationCurve
---@overload fun(...: CS.Zenlo.Engine.Keyframe): CS.Zenlo.Engine.AnimationCurve
local T_Zenlo_Engine_AnimationCurve = {}

--- A straight line between two points.
---@param timeStart number
---@param valueStart number
---@param timeEnd number
---@param valueEnd number
---@return CS.Zenlo.Engine.AnimationCurve
function T_Zenlo_Engine_AnimationCurve.Linear(timeStart, valueStart, timeEnd, valueEnd) end

--- A smooth step between two points (flat at both ends).
---@param timeStart number
---@param valueStart number
---@param timeEnd number
---@param valueEnd number
---@return CS.Zenlo.Engine.AnimationCurve
function T_Zenlo_Engine_AnimationCurve.EaseInOut(timeStart, valueStart, timeEnd, valueEnd) end

---@param timeStart number
---@param timeEnd number
---@param value number
---@return CS.Zenlo.Engine.AnimationCurve
function T_Zenlo_Engine_AnimationCurve.Constant(timeStart, timeEnd, value) end

--- Adds a key and returns its index; -1 when a key at that time exists.
---@param time number
---@param value number
---@return integer
---@overload fun(self: CS.Zenlo.Engine.AnimationCurve, key: CS.Zenlo.Engine.Keyframe): integer
function T_Zenlo_Engine_AnimationCurve:AddKey(time, value) end

--- Replaces key index and returns its new index.
---@param index integer
---@param key CS.Zenlo.Engine.Keyframe
---@return integer
function T_Zenlo_Engine_AnimationCurve:MoveKey(index, key) end

---@param index integer
function T_Zenlo_Engine_AnimationCurve:RemoveKey(index) end

--- The value at time; 0 for a curve without keys.
---@param time number
---@return number
function T_Zenlo_Engine_AnimationCurve:Evaluate(time) end

---@param index integer
---@return CS.Zenlo.Engine.Keyframe
function T_Zenlo_Engine_AnimationCurve:get_Item(index) end

--- A call a clip makes at a time: the method functionName on the components of the animated object, with the parameter its signature asks for (float, int, string, object, the event itself, or none).
---@class CS.Zenlo.Engine.AnimationEvent
---@field time number
---@field functionName string
---@field stringParameter string
---@field floatParameter number
---@field intParameter integer
---@field objectReferenceParameter CS.Zenlo.Engine.EngineObject
---@overload fun(time: number, functionName: string): CS.Zenlo.Engine.AnimationEvent
---@overload fun(): CS.Zenlo.Engine.AnimationEvent
local T_Zenlo_Engine_AnimationEvent = {}

--- One clip of a legacy Animation player with its play position, speed, weight and wrap mode.
---@class CS.Zenlo.Engine.AnimationState
---@field clip CS.Zenlo.Engine.AnimationClip
---@field name string
---@field time number Seconds played.
---@field speed number
---@field weight number
---@field enabled boolean
---@field wrapMode integer
---@field length number
---@field normalizedTime number
local T_Zenlo_Engine_AnimationState = {}

--- Plays a controller on the object and its descendants: per layer a state machine over clips with cross-fades, driven by parameters and triggers; layers blend over the ones above them by weight (override or additive). Advances once per frame after Update (or by hand with Animator.Update).
---@class CS.Zenlo.Engine.Animator: CS.Zenlo.Engine.Behaviour
---@field runtimeAnimatorController CS.Zenlo.Engine.RuntimeAnimatorController The controller played; setting one starts it from its default states.
---@field applyRootMotion boolean When on, position and rotation curves of the object itself move it by their change each frame instead of setting it.
---@field speed number Multiplies every state's speed.
---@field updateMode integer
---@field isInitialized boolean Whether a controller is set and bound to the objects.
---@field deltaPosition CS.Zenlo.Engine.Vector3 How far root motion moved the object in the last evaluation.
---@field layerCount integer
---@field parameterCount integer
---@field parameters userdata[]
---@overload fun(): CS.Zenlo.Engine.Animator
local T_Zenlo_Engine_Animator = {}

--- The engine's id of a name: the same 32-bit number for the same text, in every run and on every machine.
---@param name string
---@return integer
function T_Zenlo_Engine_Animator.StringToHash(name) end

--- Advances by deltaTime seconds and poses the objects now (for tools, tests and manual stepping).
---@param deltaTime number
function T_Zenlo_Engine_Animator:Update(deltaTime) end

--- Forgets the bindings and the state and starts again from the default states with the objects' current values as rest pose.
function T_Zenlo_Engine_Animator:Rebind() end

--- Sets a trigger; an id that names no trigger of the controller is ignored.
---@param name string
---@overload fun(self: CS.Zenlo.Engine.Animator, id: integer)
function T_Zenlo_Engine_Animator:SetTrigger(name) end

---@param name string
---@overload fun(self: CS.Zenlo.Engine.Animator, id: integer)
function T_Zenlo_Engine_Animator:ResetTrigger(name) end

---@param name string
---@param value boolean
---@overload fun(self: CS.Zenlo.Engine.Animator, id: integer, value: boolean)
function T_Zenlo_Engine_Animator:SetBool(name, value) end

---@param name string
---@return boolean
---@overload fun(self: CS.Zenlo.Engine.Animator, id: integer): boolean
function T_Zenlo_Engine_Animator:GetBool(name) end

---@param name string
---@param value number
---@overload fun(self: CS.Zenlo.Engine.Animator, id: integer, value: number)
function T_Zenlo_Engine_Animator:SetFloat(name, value) end

---@param name string
---@return number
---@overload fun(self: CS.Zenlo.Engine.Animator, id: integer): number
function T_Zenlo_Engine_Animator:GetFloat(name) end

---@param name string
---@param value integer
---@overload fun(self: CS.Zenlo.Engine.Animator, id: integer, value: integer)
function T_Zenlo_Engine_Animator:SetInteger(name, value) end

---@param name string
---@return integer
---@overload fun(self: CS.Zenlo.Engine.Animator, id: integer): integer
function T_Zenlo_Engine_Animator:GetInteger(name) end

--- A layer's weight; the base layer's is always 1.
---@param layerIndex integer
---@return number
function T_Zenlo_Engine_Animator:GetLayerWeight(layerIndex) end

--- Sets a layer's weight (0–1). The base layer always plays fully: setting its weight does nothing, so code that checks whether it is "in the base layer" by its weight keeps reading 1.
---@param layerIndex integer
---@param weight number
function T_Zenlo_Engine_Animator:SetLayerWeight(layerIndex, weight) end

---@param layerIndex integer
---@return string
function T_Zenlo_Engine_Animator:GetLayerName(layerIndex) end

--- The index of the layer called layerName; -1 when there is none.
---@param layerName string
---@return integer
function T_Zenlo_Engine_Animator:GetLayerIndex(layerName) end

---@param layerIndex integer
---@return CS.Zenlo.Engine.AnimatorStateInfo
function T_Zenlo_Engine_Animator:GetCurrentAnimatorStateInfo(layerIndex) end

--- The state a layer is fading into; all zero when it is not in a transition.
---@param layerIndex integer
---@return CS.Zenlo.Engine.AnimatorStateInfo
function T_Zenlo_Engine_Animator:GetNextAnimatorStateInfo(layerIndex) end

---@param layerIndex integer
---@return boolean
function T_Zenlo_Engine_Animator:IsInTransition(layerIndex) end

---@param layerIndex integer
---@param stateId integer
---@return boolean
function T_Zenlo_Engine_Animator:HasState(layerIndex, stateId) end

--- Jumps to a state at once (ending any transition); without a time a state already playing keeps its time, another starts at 0.
---@param stateName string
---@param layer? integer default -1
---@param normalizedTime? number default -Infinity
---@overload fun(self: CS.Zenlo.Engine.Animator, stateNameHash: integer, layer?: integer, normalizedTime?: number)
function T_Zenlo_Engine_Animator:Play(stateName, layer, normalizedTime) end

--- Fades into a state over a fraction of the current state's length.
---@param stateName string
---@param normalizedTransitionDuration number
---@param layer? integer default -1
---@param normalizedTimeOffset? number default -Infinity
---@overload fun(self: CS.Zenlo.Engine.Animator, stateHashName: integer, normalizedTransitionDuration: number, layer?: integer, normalizedTimeOffset?: number)
function T_Zenlo_Engine_Animator:CrossFade(stateName, normalizedTransitionDuration, layer, normalizedTimeOffset) end

--- Fades into a state over fixedTransitionDuration seconds.
---@param stateName string
---@param fixedTransitionDuration number
---@param layer? integer default -1
---@param fixedTimeOffset? number default 0
---@overload fun(self: CS.Zenlo.Engine.Animator, stateHashName: integer, fixedTransitionDuration: number, layer?: integer, fixedTimeOffset?: number)
function T_Zenlo_Engine_Animator:CrossFadeInFixedTime(stateName, fixedTransitionDuration, layer, fixedTimeOffset) end

--- A controller asset: parameters and layers of states and transitions. Content files describe it (AnimatorControllerFile); AnimatorController.Validate reports what would make it unplayable.
---@class CS.Zenlo.Engine.AnimatorController: CS.Zenlo.Engine.RuntimeAnimatorController
---@field layers userdata[]
---@field parameters userdata[]
---@field animationClips CS.Zenlo.Engine.AnimationClip[]
---@overload fun(): CS.Zenlo.Engine.AnimatorController
local T_Zenlo_Engine_AnimatorController = {}

--- Problems that make the controller unplayable (transitions to missing states, duplicate names, unknown parameters); empty when sound.
---@return string[]
function T_Zenlo_Engine_AnimatorController:Validate() end

--- Where a layer of an animator is: its state's ids, how far it has played and how fast.
---@class CS.Zenlo.Engine.AnimatorStateInfo
---@field fullPathHash integer Id of "Layer.State".
---@field shortNameHash integer Id of the state's name alone.
---@field tagHash integer
---@field normalizedTime number Plays of the state so far: 0.5 halfway through its clip, 2.25 a quarter into its third loop.
---@field length number Seconds of one play at the current speed.
---@field speed number
---@field speedMultiplier number
---@field loop boolean
---@field nameHash integer
---@overload fun(): CS.Zenlo.Engine.AnimatorStateInfo
local T_Zenlo_Engine_AnimatorStateInfo = {}

--- True when name is the state's name or "Layer.State".
---@param name string
---@return boolean
function T_Zenlo_Engine_AnimatorStateInfo:IsName(name) end

---@param tag string
---@return boolean
function T_Zenlo_Engine_AnimatorStateInfo:IsTag(tag) end

--- Which clock drives an animator or legacy player.
---@class CS.Zenlo.Engine.AnimatorUpdateMode
---@field Normal integer
---@field UnscaledTime integer
local T_Zenlo_Engine_AnimatorUpdateMode = {}

--- Facts about the running application and its lifecycle events.
---@class CS.Zenlo.Engine.Application
---@field persistentDataPath string A writable folder that survives restarts (settings, downloads).
---@field dataPath string The folder of content shipped beside the program.
---@field streamingAssetsPath string Read-only files shipped with the program, read by path.
---@field temporaryCachePath string
---@field version string The application's version string.
---@field engineVersion string The engine layer's version string.
---@field productName string
---@field identifier string
---@field platform integer
---@field isMobilePlatform boolean
---@field isPlaying boolean
---@field runInBackground boolean
---@field targetFrameRate integer Frames per second the host aims for; -1 means as fast as the display allows.
---@field isFocused boolean
---@field quitRequested boolean Set once Application.Quit was called; the host ends the loop after this frame.
---@field exitCode integer
local T_Zenlo_Engine_Application = {}

--- Ends the application after the current frame with the given exit code.
---@param exitCode? integer default 0
function T_Zenlo_Engine_Application.Quit(exitCode) end

--- Reports a focus change from the window (or a test).
---@param focused boolean
function T_Zenlo_Engine_Application.SetFocus(focused) end

--- Reports the application being paused (sent to the background) or resumed.
---@param paused boolean
function T_Zenlo_Engine_Application.SetPause(paused) end

--- Raised once per world before the application quits (the events are shared by every world).
---@param value fun()
function T_Zenlo_Engine_Application.add_quitting(value) end

--- Raised once per world before the application quits (the events are shared by every world).
---@param value fun()
function T_Zenlo_Engine_Application.remove_quitting(value) end

---@param value fun(a1: boolean)
function T_Zenlo_Engine_Application.add_focusChanged(value) end

---@param value fun(a1: boolean)
function T_Zenlo_Engine_Application.remove_focusChanged(value) end

---@param value fun(a1: boolean)
function T_Zenlo_Engine_Application.add_pauseChanged(value) end

---@param value fun(a1: boolean)
function T_Zenlo_Engine_Application.remove_pauseChanged(value) end

--- An open bundle file (".awb", see docs/bundle-format.md): assets loaded by name and type, scenes that SceneManager finds while the bundle is open, and the names of the bundles it needs. Assets come out of the file on demand and are cached, so loading a name twice gives the same object. A bundle stays open until AssetBundle.Unload; one file can be open once at a time.
---@class CS.Zenlo.Engine.AssetBundle: CS.Zenlo.Engine.EngineObject
---@field filePath string The full path of the file.
---@field isStreamedSceneAssetBundle boolean True when the bundle holds scenes.
local T_Zenlo_Engine_AssetBundle = {}

--- Every open bundle.
---@return CS.Zenlo.Engine.AssetBundle[]
function T_Zenlo_Engine_AssetBundle.GetAllLoadedAssetBundles() end

--- Opens a bundle file now. A missing, damaged or already open file gives null and an error in the log.
---@param path string
---@return CS.Zenlo.Engine.AssetBundle
function T_Zenlo_Engine_AssetBundle.LoadFromFile(path) end

--- Opens a bundle file on a worker thread; the request finishes on a later frame, with no bundle when the file cannot be opened.
---@param path string
---@return CS.Zenlo.Engine.AssetBundleCreateRequest
function T_Zenlo_Engine_AssetBundle.LoadFromFileAsync(path) end

--- Unloads every open bundle.
---@param unloadAllObjects boolean
function T_Zenlo_Engine_AssetBundle.UnloadAllAssetBundles(unloadAllObjects) end

--- Names of the bundles whose assets this one refers to, as its manifest lists them.
---@return string[]
function T_Zenlo_Engine_AssetBundle:GetDependencies() end

--- Every asset name, in file order.
---@return string[]
function T_Zenlo_Engine_AssetBundle:GetAllAssetNames() end

--- Every scene path, in file order.
---@return string[]
function T_Zenlo_Engine_AssetBundle:GetAllScenePaths() end

--- True when the bundle has an asset of that name.
---@param name string
---@return boolean
function T_Zenlo_Engine_AssetBundle:Contains(name) end

--- The asset of that name as its natural type, or null.
---@param name string
---@return CS.Zenlo.Engine.EngineObject
---@overload fun(self: CS.Zenlo.Engine.AssetBundle, name: string, type: userdata): CS.Zenlo.Engine.EngineObject
function T_Zenlo_Engine_AssetBundle:LoadAsset(name) end

--- Starts loading an asset: the entry is read on a worker thread and the asset built on a later frame.
---@param name string
---@return CS.Zenlo.Engine.AssetBundleRequest
---@overload fun(self: CS.Zenlo.Engine.AssetBundle, name: string, type: userdata): CS.Zenlo.Engine.AssetBundleRequest
function T_Zenlo_Engine_AssetBundle:LoadAssetAsync(name) end

--- Every asset of the bundle as its natural type.
---@return CS.Zenlo.Engine.EngineObject[]
---@overload fun(self: CS.Zenlo.Engine.AssetBundle, type: userdata): CS.Zenlo.Engine.EngineObject[]
function T_Zenlo_Engine_AssetBundle:LoadAllAssets() end

--- Closes the file. With unloadAllLoadedObjects every asset loaded from it is destroyed as well (instances made from its templates stay, with references to those assets gone); without, they stay usable. The bundle object is destroyed either way, and its scenes can no longer be loaded.
---@param unloadAllLoadedObjects boolean
function T_Zenlo_Engine_AssetBundle:Unload(unloadAllLoadedObjects) end

--- A bundle file being opened on a worker thread. It is never done in the frame that started it; when the file is missing or damaged it finishes with assetBundle null and an error in the log. Reading assetBundle early finishes the open at once.
---@class CS.Zenlo.Engine.AssetBundleCreateRequest: CS.Zenlo.Engine.AsyncOperation
---@field assetBundle CS.Zenlo.Engine.AssetBundle The opened bundle, or null when the file could not be opened.
local T_Zenlo_Engine_AssetBundleCreateRequest = {}

--- An asset being loaded from a bundle: the entry is read on a worker thread and the asset built on the main thread on a later frame. Loads of an asset already loaded give the same object. Reading asset early finishes the load at once.
---@class CS.Zenlo.Engine.AssetBundleRequest: CS.Zenlo.Engine.AsyncOperation
---@field asset CS.Zenlo.Engine.EngineObject The loaded asset; null when the bundle has no such asset of that type, or was unloaded meanwhile.
---@field allAssets CS.Zenlo.Engine.EngineObject[] The loaded asset as a one-element array, or empty.
local T_Zenlo_Engine_AssetBundleRequest = {}

--- Work that finishes over several frames (bundle open, asset load, web request, scene load). Background work calls AsyncOperation.MarkDone; completion is seen and completed raised on the main thread.
---@class CS.Zenlo.Engine.AsyncOperation
---@field isDone boolean True once finished, as seen from the main thread.
---@field progress number From 0 to 1.
---@field priority integer
---@field allowSceneActivation boolean For scene loads: false holds the scene back at 0.9 progress until set true.
---@overload fun(): CS.Zenlo.Engine.AsyncOperation
local T_Zenlo_Engine_AsyncOperation = {}

--- Raised once on the main thread when done; added after completion, it runs at once.
---@param value fun(a1: CS.Zenlo.Engine.AsyncOperation)
function T_Zenlo_Engine_AsyncOperation:add_completed(value) end

--- Raised once on the main thread when done; added after completion, it runs at once.
---@param value fun(a1: CS.Zenlo.Engine.AsyncOperation)
function T_Zenlo_Engine_AsyncOperation:remove_completed(value) end

--- A sound asset: interleaved float samples with a channel count and a sample rate. Clips loaded from content keep their encoded file (WAV, OGG) and decode it on first use; a streaming clip keeps no copy of its file and reads it from the bundle it came from, so that bundle must stay open until the clip was first played or read. Clips made in code (AudioClip.Create) start silent and are filled with AudioClip.SetData.
---@class CS.Zenlo.Engine.AudioClip: CS.Zenlo.Engine.EngineObject
---@field loadType integer
---@field isStreaming boolean True for clips that read their file from an open bundle.
---@field loadState integer Whether the samples were decoded, or why not.
---@field length number Length in seconds; 0 for a clip that cannot be decoded.
---@field samples integer Length in sample frames (one sample per channel each).
---@field channels integer
---@field frequency integer Sample rate in Hz.
---@overload fun(name: string, data: string, loadType?: integer): CS.Zenlo.Engine.AudioClip
local T_Zenlo_Engine_AudioClip = {}

--- A silent clip of lengthSamples sample frames, to be filled with AudioClip.SetData. stream is accepted for callers that pass it; clips made in code always hold their samples.
---@param name string
---@param lengthSamples integer
---@param channels integer
---@param frequency integer
---@param stream boolean
---@return CS.Zenlo.Engine.AudioClip
function T_Zenlo_Engine_AudioClip.Create(name, lengthSamples, channels, frequency, stream) end

--- The encoded file bytes; for a streaming clip read from its file, null once that file was closed. Null for clips made in code.
---@return string
function T_Zenlo_Engine_AudioClip:GetEncodedData() end

--- Decodes the samples now (they are decoded on first use otherwise); false when the file cannot be decoded.
---@return boolean
function T_Zenlo_Engine_AudioClip:LoadAudioData() end

--- Copies interleaved samples from frame offsetSamples into data, wrapping at the end; false when there are none.
---@param data number[]
---@param offsetSamples integer
---@return boolean
function T_Zenlo_Engine_AudioClip:GetData(data, offsetSamples) end

--- Writes interleaved samples from frame offsetSamples on, wrapping at the end; false when the clip holds no samples.
---@param data number[]
---@param offsetSamples integer
---@return boolean
function T_Zenlo_Engine_AudioClip:SetData(data, offsetSamples) end

--- How an audio clip holds its data.
---@class CS.Zenlo.Engine.AudioClipLoadType
---@field DecompressOnLoad integer
---@field CompressedInMemory integer
---@field Streaming integer
local T_Zenlo_Engine_AudioClipLoadType = {}

--- Whether a clip's samples were decoded.
---@class CS.Zenlo.Engine.AudioDataLoadState
---@field Unloaded integer
---@field Loaded integer
---@field Failed integer
local T_Zenlo_Engine_AudioDataLoadState = {}

--- The ears of the scene. Its static volume and pause act on everything the current world plays.
---@class CS.Zenlo.Engine.AudioListener: CS.Zenlo.Engine.Behaviour
---@field volume number The global output volume, 0 to 1 (NaN counts as 0).
---@field pause boolean While true every source is silent and holds its place; clearing it continues them.
---@overload fun(): CS.Zenlo.Engine.AudioListener
local T_Zenlo_Engine_AudioListener = {}

--- Plays clips into the world's mixer: one clip at a time with AudioSource.Play (looping or not) and any number of overlapping AudioSource.PlayOneShots; volume, pitch, mute, pause and stop act on both. Positions and the end of a clip come from the mixer, so they follow the sound actually mixed. Out-of-range settings are made safe rather than refused: volume is kept in 0…1 (NaN is 0), pitch in 0…3 (NaN is 1; the engine does not play backwards).
---@class CS.Zenlo.Engine.AudioSource: CS.Zenlo.Engine.Behaviour
---@field MaxPitch number
---@field clip CS.Zenlo.Engine.AudioClip The clip AudioSource.Play plays; changing it stops the source (one-shots too).
---@field volume number
---@field pitch number
---@field loop boolean
---@field mute boolean A muted source goes on playing silently.
---@field playOnAwake boolean Plays the clip whenever the source becomes enabled and active.
---@field isPlaying boolean True while the clip or a one-shot sounds (not while paused).
---@field time number Position in the clip in seconds; setting it jumps there (or sets where the next play starts).
---@field timeSamples integer Position in the clip in sample frames.
---@overload fun(): CS.Zenlo.Engine.AudioSource
local T_Zenlo_Engine_AudioSource = {}

--- Plays the clip from the start (restarting it when it plays), or continues what was paused.
function T_Zenlo_Engine_AudioSource:Play() end

--- Plays clip once over whatever the source plays, at the source's volume × volumeScale.
---@param clip CS.Zenlo.Engine.AudioClip
---@param volumeScale? number default 1
function T_Zenlo_Engine_AudioSource:PlayOneShot(clip, volumeScale) end

--- Holds the clip and the one-shots where they are; AudioSource.UnPause or AudioSource.Play continues.
function T_Zenlo_Engine_AudioSource:Pause() end

function T_Zenlo_Engine_AudioSource:UnPause() end

--- Stops the clip and every one-shot; the next play starts from the beginning.
function T_Zenlo_Engine_AudioSource:Stop() end

--- A component that can be enabled and receives the frame callbacks. Override the hooks you need; each says when the engine calls it. Exceptions from hooks are logged and do not stop the frame.
---@class CS.Zenlo.Engine.Behaviour: CS.Zenlo.Engine.Component
---@field enabled boolean Whether the component takes part in the frame; disabling calls OnDisable.
---@field isActiveAndEnabled boolean Enabled and on an object that is active in the hierarchy.
local T_Zenlo_Engine_Behaviour = {}

--- Starts a frame-stepped task owned by this component; it runs to its first yield now.
---@param routine function
---@return CS.Zenlo.Engine.Coroutine
function T_Zenlo_Engine_Behaviour:StartCoroutine(routine) end

--- Stops one task started by this component.
---@param coroutine CS.Zenlo.Engine.Coroutine
function T_Zenlo_Engine_Behaviour:StopCoroutine(coroutine) end

--- Stops every task started by this component.
function T_Zenlo_Engine_Behaviour:StopAllCoroutines() end

--- An axis-aligned box given by centre and extents.
---@class CS.Zenlo.Engine.Bounds
---@field center CS.Zenlo.Engine.Vector3
---@field extents CS.Zenlo.Engine.Vector3
---@field size CS.Zenlo.Engine.Vector3
---@field min CS.Zenlo.Engine.Vector3
---@field max CS.Zenlo.Engine.Vector3
---@overload fun(center: CS.Zenlo.Engine.Vector3, size: CS.Zenlo.Engine.Vector3): CS.Zenlo.Engine.Bounds
---@overload fun(): CS.Zenlo.Engine.Bounds
local T_Zenlo_Engine_Bounds = {}

---@param newMin CS.Zenlo.Engine.Vector3
---@param newMax CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Bounds:SetMinMax(newMin, newMax) end

---@param point CS.Zenlo.Engine.Vector3
---@overload fun(self: CS.Zenlo.Engine.Bounds, b: CS.Zenlo.Engine.Bounds)
function T_Zenlo_Engine_Bounds:Encapsulate(point) end

---@param p CS.Zenlo.Engine.Vector3
---@return boolean
function T_Zenlo_Engine_Bounds:Contains(p) end

---@param b CS.Zenlo.Engine.Bounds
---@return boolean
function T_Zenlo_Engine_Bounds:Intersects(b) end

---@param p CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Bounds:ClosestPoint(p) end

--- A box collider, oriented with its transform.
---@class CS.Zenlo.Engine.BoxCollider: CS.Zenlo.Engine.Collider
---@field center CS.Zenlo.Engine.Vector3 The box centre in the object's local space.
---@field size CS.Zenlo.Engine.Vector3 The box size in the object's local space.
---@overload fun(): CS.Zenlo.Engine.BoxCollider
local T_Zenlo_Engine_BoxCollider = {}

--- A rectangle collider in the XY plane, turned with its transform's Z rotation.
---@class CS.Zenlo.Engine.BoxCollider2D: CS.Zenlo.Engine.Collider2D
---@field size CS.Zenlo.Engine.Vector2 The rectangle size in the object's local space.
---@overload fun(): CS.Zenlo.Engine.BoxCollider2D
local T_Zenlo_Engine_BoxCollider2D = {}

--- Draws the layers in its culling mask from its transform's point of view (looking along +Z), into the screen or a render texture. Cameras draw in depth order.
---@class CS.Zenlo.Engine.Camera: CS.Zenlo.Engine.Behaviour
---@field fieldOfView number
---@field orthographic boolean
---@field orthographicSize number
---@field nearClipPlane number
---@field farClipPlane number
---@field depth number
---@field cullingMask integer Bit mask of the render layers this camera draws.
---@field clearFlags integer
---@field backgroundColor CS.Zenlo.Engine.Color
---@field rect CS.Zenlo.Engine.Rect Viewport in normalised screen coordinates.
---@field targetTexture userdata
---@field cameraToWorldMatrix CS.Zenlo.Engine.Matrix4x4 From camera space to world space. Camera space follows the shader convention: +X right, +Y up, and the camera looking down −Z (so it is the transform's placement, unscaled, with Z flipped).
---@field postEffect userdata Work applied to what this camera drew (the blur of the stage cameras).
---@field main CS.Zenlo.Engine.Camera The first enabled camera tagged "MainCamera".
---@field allCameras CS.Zenlo.Engine.Camera[]
---@field allCamerasCount integer
---@field pixelRect CS.Zenlo.Engine.Rect Viewport in pixels of the target (screen or render texture).
---@field pixelWidth integer
---@field pixelHeight integer
---@field aspect number Width over height of the view: the pixel rectangle's ratio unless set, until Camera.ResetAspect.
---@field worldToCameraMatrix CS.Zenlo.Engine.Matrix4x4 World to view space; view space looks down -Z as the device expects.
---@field projectionMatrix CS.Zenlo.Engine.Matrix4x4
---@overload fun(): CS.Zenlo.Engine.Camera
local T_Zenlo_Engine_Camera = {}

--- Goes back to the pixel rectangle's ratio after aspect was set.
function T_Zenlo_Engine_Camera:ResetAspect() end

--- Screen pixels (from the bottom-left) and distance in front of the camera.
---@param world CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Camera:WorldToScreenPoint(world) end

---@param world CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Camera:WorldToViewportPoint(world) end

--- The world point at screen pixel (x, y) and distance z in front of the camera.
---@param screen CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Camera:ScreenToWorldPoint(screen) end

---@param v CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Camera:ViewportToWorldPoint(v) end

---@param screen CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Ray
function T_Zenlo_Engine_Camera:ScreenPointToRay(screen) end

--- Width over height; the camera keeps the tweened ratio until its aspect is reset.
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Camera:DOAspect(endValue, duration) end

---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Camera:DOFieldOfView(endValue, duration) end

---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Camera:DOOrthoSize(endValue, duration) end

---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Camera:DONearClipPlane(endValue, duration) end

---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Camera:DOFarClipPlane(endValue, duration) end

--- Background colour.
---@param endValue CS.Zenlo.Engine.Color
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Camera:DOColor(endValue, duration) end

--- Shakes the camera's local position.
---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(self: CS.Zenlo.Engine.Camera, duration: number, strength?: number, vibrato?: integer, randomness?: number, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Camera:DOShakePosition(duration, strength, vibrato, randomness, fadeOut) end

--- Shakes the camera's local rotation by up to strength degrees.
---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(self: CS.Zenlo.Engine.Camera, duration: number, strength?: number, vibrato?: integer, randomness?: number, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Camera:DOShakeRotation(duration, strength, vibrato, randomness, fadeOut) end

--- What a camera clears before drawing.
---@class CS.Zenlo.Engine.CameraClearFlags
---@field Skybox integer
---@field SolidColor integer
---@field Depth integer
---@field Nothing integer
local T_Zenlo_Engine_CameraClearFlags = {}

--- A capsule collider: a cylinder with hemispherical caps along one local axis. height includes the caps; a height below twice the radius makes a sphere.
---@class CS.Zenlo.Engine.CapsuleCollider: CS.Zenlo.Engine.Collider
---@field center CS.Zenlo.Engine.Vector3 The capsule centre in the object's local space.
---@field radius number
---@field height number The full length from cap to cap, in the object's local space.
---@field direction integer The local axis of the capsule: 0 for X, 1 for Y, 2 for Z.
---@overload fun(): CS.Zenlo.Engine.CapsuleCollider
local T_Zenlo_Engine_CapsuleCollider = {}

--- A circle collider in the XY plane; under non-uniform scale the radius follows the larger of X and Y.
---@class CS.Zenlo.Engine.CircleCollider2D: CS.Zenlo.Engine.Collider2D
---@field radius number The radius in the object's local space.
---@overload fun(): CS.Zenlo.Engine.CircleCollider2D
local T_Zenlo_Engine_CircleCollider2D = {}

--- Base of the 3D collision shapes. An enabled collider on an active object takes part in contacts and queries; a trigger reports overlaps without being solid. Shapes follow the transform (position, rotation, scale).
---@class CS.Zenlo.Engine.Collider: CS.Zenlo.Engine.Behaviour
---@field isTrigger boolean A trigger reports OnTrigger events instead of OnCollision ones.
---@field attachedRigidbody CS.Zenlo.Engine.Rigidbody The rigidbody this collider moves with: one on its object or the nearest ancestor, else null.
---@field bounds CS.Zenlo.Engine.Bounds The world-space box around the shape.
local T_Zenlo_Engine_Collider = {}

--- The point of the shape nearest to position; the position itself when it is inside.
---@param position CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Collider:ClosestPoint(position) end

--- The point of bounds nearest to position.
---@param position CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Collider:ClosestPointOnBounds(position) end

--- Casts a ray against this collider only, ignoring layers and the trigger setting.
---@param ray CS.Zenlo.Engine.Ray
---@param maxDistance number
---@return boolean
---@return CS.Zenlo.Engine.RaycastHit hitInfo
function T_Zenlo_Engine_Collider:Raycast(ray, maxDistance) end

--- Base of the 2D collision shapes, which live in the world XY plane: the transform's position, Z rotation and X/Y scale place them. A trigger reports overlaps without being solid.
---@class CS.Zenlo.Engine.Collider2D: CS.Zenlo.Engine.Behaviour
---@field isTrigger boolean A trigger reports OnTrigger2D events instead of OnCollision2D ones.
---@field offset CS.Zenlo.Engine.Vector2 The shape's centre in the object's local space.
---@field attachedRigidbody CS.Zenlo.Engine.Rigidbody2D The 2D body this collider moves with: one on its object or the nearest ancestor, else null.
---@field bounds CS.Zenlo.Engine.Bounds The world box around the shape (zero depth).
local T_Zenlo_Engine_Collider2D = {}

--- Whether the world point lies inside the shape.
---@param point CS.Zenlo.Engine.Vector2
---@return boolean
function T_Zenlo_Engine_Collider2D:OverlapPoint(point) end

--- The point of the shape nearest to position; the position itself when inside.
---@param position CS.Zenlo.Engine.Vector2
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Collider2D:ClosestPoint(position) end

--- What a 3D collision event reports to one side: the other collider, its object and body, the contact points (none on exit) and the relative velocity (the other body's velocity minus this one's).
---@class CS.Zenlo.Engine.Collision
---@field collider CS.Zenlo.Engine.Collider The other collider.
---@field gameObject CS.Zenlo.Engine.GameObject The other collider's object.
---@field transform CS.Zenlo.Engine.Transform The other collider's transform.
---@field rigidbody CS.Zenlo.Engine.Rigidbody The other collider's rigidbody, or null when it has none.
---@field relativeVelocity CS.Zenlo.Engine.Vector3
---@field impulse CS.Zenlo.Engine.Vector3 There is no collision response, so no impulse is ever applied.
---@field contacts CS.Zenlo.Engine.ContactPoint[] A copy of the contact points.
---@field contactCount integer
local T_Zenlo_Engine_Collision = {}

---@param index integer
---@return CS.Zenlo.Engine.ContactPoint
function T_Zenlo_Engine_Collision:GetContact(index) end

--- Copies as many contacts as fit into contacts; returns how many were copied.
---@param contacts CS.Zenlo.Engine.ContactPoint[]
---@return integer
function T_Zenlo_Engine_Collision:GetContacts(contacts) end

--- What a 2D collision event reports to one side. collider, rigidbody and gameObject are the other side's; otherCollider and otherRigidbody are the receiver's own. Relative velocity is the other body's velocity minus the receiver's. Exits carry no contacts.
---@class CS.Zenlo.Engine.Collision2D
---@field collider CS.Zenlo.Engine.Collider2D The other collider.
---@field otherCollider CS.Zenlo.Engine.Collider2D The receiver's own collider.
---@field rigidbody CS.Zenlo.Engine.Rigidbody2D The other collider's body, or null.
---@field otherRigidbody CS.Zenlo.Engine.Rigidbody2D The receiver's own body, or null.
---@field gameObject CS.Zenlo.Engine.GameObject The other collider's object.
---@field transform CS.Zenlo.Engine.Transform The other collider's transform.
---@field relativeVelocity CS.Zenlo.Engine.Vector2
---@field enabled boolean Always true: disabled contacts are never reported.
---@field contacts CS.Zenlo.Engine.ContactPoint2D[] A copy of the contact points.
---@field contactCount integer
local T_Zenlo_Engine_Collision2D = {}

---@param index integer
---@return CS.Zenlo.Engine.ContactPoint2D
function T_Zenlo_Engine_Collision2D:GetContact(index) end

--- Copies as many contacts as fit into contacts; returns how many were copied.
---@param contacts CS.Zenlo.Engine.ContactPoint2D[]
---@return integer
function T_Zenlo_Engine_Collision2D:GetContacts(contacts) end

--- An RGBA colour with float channels, nominally in [0, 1].
---@class CS.Zenlo.Engine.Color
---@field r number
---@field g number
---@field b number
---@field a number
---@field white CS.Zenlo.Engine.Color
---@field black CS.Zenlo.Engine.Color
---@field red CS.Zenlo.Engine.Color
---@field green CS.Zenlo.Engine.Color
---@field blue CS.Zenlo.Engine.Color
---@field yellow CS.Zenlo.Engine.Color
---@field cyan CS.Zenlo.Engine.Color
---@field magenta CS.Zenlo.Engine.Color
---@field gray CS.Zenlo.Engine.Color
---@field grey CS.Zenlo.Engine.Color
---@field clear CS.Zenlo.Engine.Color
---@field grayscale number Perceived brightness (Rec. 601 weights).
---@field maxColorComponent number
---@operator add(CS.Zenlo.Engine.Color): CS.Zenlo.Engine.Color
---@operator sub(CS.Zenlo.Engine.Color): CS.Zenlo.Engine.Color
---@operator mul(CS.Zenlo.Engine.Color): CS.Zenlo.Engine.Color
---@operator mul(number): CS.Zenlo.Engine.Color
---@operator div(number): CS.Zenlo.Engine.Color
---@overload fun(r: number, g: number, b: number, a: number): CS.Zenlo.Engine.Color
---@overload fun(r: number, g: number, b: number): CS.Zenlo.Engine.Color
---@overload fun(): CS.Zenlo.Engine.Color
local T_Zenlo_Engine_Color = {}

---@param x CS.Zenlo.Engine.Color
---@param y CS.Zenlo.Engine.Color
---@param t number
---@return CS.Zenlo.Engine.Color
function T_Zenlo_Engine_Color.Lerp(x, y, t) end

---@param x CS.Zenlo.Engine.Color
---@param y CS.Zenlo.Engine.Color
---@param t number
---@return CS.Zenlo.Engine.Color
function T_Zenlo_Engine_Color.LerpUnclamped(x, y, t) end

---@param c CS.Zenlo.Engine.Color
---@return number h
---@return number s
---@return number v
function T_Zenlo_Engine_Color.RGBToHSV(c) end

---@param h number
---@param s number
---@param v number
---@return CS.Zenlo.Engine.Color
function T_Zenlo_Engine_Color.HSVToRGB(h, s, v) end

---@param index integer
---@return number
function T_Zenlo_Engine_Color:get_Item(index) end

---@param index integer
---@param value number
function T_Zenlo_Engine_Color:set_Item(index, value) end

--- An RGBA colour with byte channels, the layout of vertex and texture data.
---@class CS.Zenlo.Engine.Color32
---@field r integer
---@field g integer
---@field b integer
---@field a integer
---@overload fun(r: integer, g: integer, b: integer, a: integer): CS.Zenlo.Engine.Color32
---@overload fun(): CS.Zenlo.Engine.Color32
local T_Zenlo_Engine_Color32 = {}

---@param x CS.Zenlo.Engine.Color32
---@param y CS.Zenlo.Engine.Color32
---@param t number
---@return CS.Zenlo.Engine.Color32
function T_Zenlo_Engine_Color32.Lerp(x, y, t) end

--- Base of everything attached to a scene object.
---@class CS.Zenlo.Engine.Component: CS.Zenlo.Engine.EngineObject
---@field gameObject CS.Zenlo.Engine.GameObject The scene object this component is attached to.
---@field transform CS.Zenlo.Engine.Transform
---@field name string The owner's name (components share their object's name).
---@field tag string
local T_Zenlo_Engine_Component = {}

---@param type userdata
---@return CS.Zenlo.Engine.Component
function T_Zenlo_Engine_Component:GetComponent(type) end

---@param tag string
---@return boolean
function T_Zenlo_Engine_Component:CompareTag(tag) end

--- Calls a public method by name on every component of the owner (see GameObject.SendMessage).
---@param methodName string
---@param value? any default nil
function T_Zenlo_Engine_Component:SendMessage(methodName, value) end

--- The rectangle transform of a component's object.
---@return CS.Zenlo.Engine.RectTransform
function T_Zenlo_Engine_Component:Rect() end

---@param active boolean
function T_Zenlo_Engine_Component:SetActive(active) end

---@return boolean active
function T_Zenlo_Engine_Component:IsActiveSelf() end

---@return boolean active
function T_Zenlo_Engine_Component:IsActiveInHierarchy() end

--- One point of a 3D contact. The normal points from the other collider toward this one.
---@class CS.Zenlo.Engine.ContactPoint
---@field point CS.Zenlo.Engine.Vector3
---@field normal CS.Zenlo.Engine.Vector3
---@field thisCollider CS.Zenlo.Engine.Collider
---@field otherCollider CS.Zenlo.Engine.Collider
---@field separation number Distance between the shapes at this point; negative while they overlap.
---@overload fun(): CS.Zenlo.Engine.ContactPoint
local T_Zenlo_Engine_ContactPoint = {}

--- One point of a 2D contact, seen from the receiving side: collider is the other collider, otherCollider the receiver's own. The normal points from the other collider toward the receiver.
---@class CS.Zenlo.Engine.ContactPoint2D
---@field point CS.Zenlo.Engine.Vector2
---@field normal CS.Zenlo.Engine.Vector2
---@field separation number Distance between the shapes at this point; negative while they overlap.
---@field relativeVelocity CS.Zenlo.Engine.Vector2
---@field collider CS.Zenlo.Engine.Collider2D The other collider.
---@field otherCollider CS.Zenlo.Engine.Collider2D The receiver's own collider.
---@field rigidbody CS.Zenlo.Engine.Rigidbody2D
---@field otherRigidbody CS.Zenlo.Engine.Rigidbody2D
---@overload fun(): CS.Zenlo.Engine.ContactPoint2D
local T_Zenlo_Engine_ContactPoint2D = {}

--- A running frame-stepped task; yield it from another coroutine to wait for it to finish.
---@class CS.Zenlo.Engine.Coroutine
---@field Owner CS.Zenlo.Engine.Behaviour The component that runs it; the task stops with that component's object.
---@field IsFinished boolean True once the task finished or was stopped.
local T_Zenlo_Engine_Coroutine = {}

--- One key of a KeyedCurve.
---@class CS.Zenlo.Engine.CurveKey
---@field time number
---@field value number
---@overload fun(time: number, value: number): CS.Zenlo.Engine.CurveKey
---@overload fun(): CS.Zenlo.Engine.CurveKey
local T_Zenlo_Engine_CurveKey = {}

--- Takes a web request's response body as it arrives on the transfer's background thread. Owned by the request and disposed with it; read data once the request is done.
---@class CS.Zenlo.Engine.DownloadHandler
---@field data string The received body, for handlers that keep it; null otherwise, while in progress, or once disposed.
---@field text string The received body decoded as UTF-8; null when there is no data.
---@field isDone boolean True once the whole body was taken.
---@field isDisposed boolean
local T_Zenlo_Engine_DownloadHandler = {}

function T_Zenlo_Engine_DownloadHandler:Dispose() end

--- Keeps the response body in memory; data holds it once the request is done. A body beyond maxBufferedBytes (as it was when the handler was made) fails the request.
---@class CS.Zenlo.Engine.DownloadHandlerBuffer: CS.Zenlo.Engine.DownloadHandler
---@overload fun(): CS.Zenlo.Engine.DownloadHandlerBuffer
local T_Zenlo_Engine_DownloadHandlerBuffer = {}

--- Streams the response body to a file. The body goes to a temporary file beside the target, which replaces the target only when the transfer succeeds, so a failed or aborted download never leaves a half-written target.
---@class CS.Zenlo.Engine.DownloadHandlerFile: CS.Zenlo.Engine.DownloadHandler
---@field path string The target file.
---@field removeFileOnAbort boolean When true (the default) nothing of a failed or aborted transfer is kept. When false, the partial body is moved to the target as it is.
---@field maxBytes integer Most bytes written before the request fails and the partial file is deleted; 0 for no limit. Starts at maxFileBytes.
---@field writtenBytes integer Bytes written so far.
---@overload fun(path: string): CS.Zenlo.Engine.DownloadHandlerFile
local T_Zenlo_Engine_DownloadHandlerFile = {}

--- Base of every engine object (scene objects, components, assets). An object is alive until it is destroyed; after that every member raises ObjectDestroyedException. Check EngineObject.IsAlive first.
---@class CS.Zenlo.Engine.EngineObject
---@field name string The object's name.
---@field IsDestroyed boolean True once the object was destroyed.
local T_Zenlo_Engine_EngineObject = {}

--- True when obj is not null and not destroyed.
---@param obj CS.Zenlo.Engine.EngineObject
---@return boolean
function T_Zenlo_Engine_EngineObject.IsAlive(obj) end

--- Destroys the object after delay seconds of game time.
---@param obj CS.Zenlo.Engine.EngineObject
---@param delay number
---@overload fun(obj: CS.Zenlo.Engine.EngineObject)
function T_Zenlo_Engine_EngineObject.Destroy(obj, delay) end

--- Destroys the object now, running its teardown callbacks before returning.
---@param obj CS.Zenlo.Engine.EngineObject
function T_Zenlo_Engine_EngineObject.DestroyImmediate(obj) end

--- Keeps a scene object (its root) alive across single scene loads.
---@param obj CS.Zenlo.Engine.EngineObject
function T_Zenlo_Engine_EngineObject.DontDestroyOnLoad(obj) end

--- A number unique to this object for the life of the process.
---@return integer
function T_Zenlo_Engine_EngineObject:GetInstanceID() end

--- True for nothing and for a destroyed engine object.
---@return boolean
function T_Zenlo_Engine_EngineObject:isNull() end

--- How Rigidbody.AddForce applies its vector.
---@class CS.Zenlo.Engine.ForceMode
---@field Force integer
---@field Impulse integer
---@field VelocityChange integer
---@field Acceleration integer
local T_Zenlo_Engine_ForceMode = {}

--- How Rigidbody2D.AddForce applies its vector.
---@class CS.Zenlo.Engine.ForceMode2D
---@field Force integer
---@field Impulse integer
local T_Zenlo_Engine_ForceMode2D = {}

--- A scene object: a named node with a transform, components in order and children in order. It belongs to one scene, to the surviving set, or to no scene when it is a template loaded from content.
---@class CS.Zenlo.Engine.GameObject: CS.Zenlo.Engine.EngineObject
---@field IsTemplate boolean True for template objects kept outside the scenes (their clones are live).
---@field transform CS.Zenlo.Engine.Transform
---@field gameObject CS.Zenlo.Engine.GameObject
---@field scene CS.Zenlo.Engine.Scene The scene the object belongs to; null for templates.
---@field tag string
---@field layer integer The render layer, 0–31.
---@field activeSelf boolean
---@field activeInHierarchy boolean
---@field components CS.Zenlo.Engine.Component[]
---@overload fun(name: string): CS.Zenlo.Engine.GameObject
---@overload fun(): CS.Zenlo.Engine.GameObject
---@overload fun(name: string, ...: userdata): CS.Zenlo.Engine.GameObject
local T_Zenlo_Engine_GameObject = {}

--- Creates a template object: it lives outside every scene, never runs, and is cloned with Instantiate.
---@param name string
---@param rectTransform? boolean default false
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_GameObject.CreateTemplate(name, rectTransform) end

--- Creates an active object with a rectangle transform at the root of the active scene (the form of UI objects).
---@param name string
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_GameObject.CreateWithRectTransform(name) end

--- Finds an active object in the loaded scenes by name, or by a slash path from a root.
---@param name string
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_GameObject.Find(name) end

--- The first active object with the given tag.
---@param tag string
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_GameObject.FindWithTag(tag) end

--- The host's way in: delivers message to the method methodName of the active object named objectName. Logs a warning and returns false when nothing received it.
---@param objectName string
---@param methodName string
---@param message string
---@return boolean
function T_Zenlo_Engine_GameObject.SendMessageTo(objectName, methodName, message) end

---@param tag string
---@return boolean
function T_Zenlo_Engine_GameObject:CompareTag(tag) end

--- Activates or deactivates the object; components get their enable/disable callbacks.
---@param value boolean
function T_Zenlo_Engine_GameObject:SetActive(value) end

--- Adds a component of a runtime type (it needs a public parameterless constructor).
---@param type userdata
---@return CS.Zenlo.Engine.Component
function T_Zenlo_Engine_GameObject:AddComponent(type) end

---@param type userdata
---@return CS.Zenlo.Engine.Component
function T_Zenlo_Engine_GameObject:GetComponent(type) end

--- Calls the public method methodName on every component of this object that has one taking no argument or one argument. Returns how many components received it.
---@param methodName string
---@param value? any default nil
---@return integer
function T_Zenlo_Engine_GameObject:SendMessage(methodName, value) end

--- The rectangle transform of a UI object; a clear error for an object with a plain transform.
---@return CS.Zenlo.Engine.RectTransform
function T_Zenlo_Engine_GameObject:Rect() end

--- The object itself when its name equals path or the path is empty; else the descendant at the path, or null.
---@param path string
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_GameObject:FindGO(path) end

--- The object itself when its name equals name or the name is empty; else the first descendant so named, depth first.
---@param name string
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_GameObject:FindGOInChild(name) end

--- The script-driven component named scriptName on the object at the path, or null.
---@param path string
---@param scriptName string
---@return CS.Zenlo.Engine.Component
---@overload fun(self: CS.Zenlo.Engine.GameObject, path: string, type: userdata): CS.Zenlo.Engine.Component
function T_Zenlo_Engine_GameObject:FindComp(path, scriptName) end

--- The script-driven component named scriptName on the first descendant so named, or null.
---@param name string
---@param scriptName string
---@return CS.Zenlo.Engine.Component
---@overload fun(self: CS.Zenlo.Engine.GameObject, name: string, type: userdata): CS.Zenlo.Engine.Component
function T_Zenlo_Engine_GameObject:FindCompInChild(name, scriptName) end

--- Detaches and destroys the children one by one (at most 10001).
function T_Zenlo_Engine_GameObject:DestroyAllChild() end

--- Adds a LuaBehaviour running scriptName and returns its Lua object.
---@param scriptName string
---@return table
function T_Zenlo_Engine_GameObject:AddLuaBehaviour(scriptName) end

--- The Lua object of the first bound LuaBehaviour running scriptName.
---@param scriptName string
---@return table
function T_Zenlo_Engine_GameObject:GetLuaBehaviour(scriptName) end

--- Adds the component type the scripts name for luaScriptName; its Lua object, if it is a Lua component.
---@param luaScriptName string
---@return table
function T_Zenlo_Engine_GameObject:AddComponentLua(luaScriptName) end

--- The Lua object of the first Lua component matching the name (by script name or by kind).
---@param luaScriptName string
---@return table
function T_Zenlo_Engine_GameObject:GetComponentLua(luaScriptName) end

--- Destroys, at the end of the frame, the component of every matching Lua component.
---@param luaScriptName string
function T_Zenlo_Engine_GameObject:RemoveComponentLua(luaScriptName) end

--- As UIExtent.GetUIListener, with the index set (-1: left as it is).
---@param path string
---@param index integer
---@return CS.Zenlo.UIEventListener
---@overload fun(self: CS.Zenlo.Engine.GameObject, path: string, name: string): CS.Zenlo.UIEventListener
---@overload fun(self: CS.Zenlo.Engine.GameObject, path: string): CS.Zenlo.UIEventListener
function T_Zenlo_Engine_GameObject:GetUIListener(path, index) end

--- Colours over a range 0..1: colour keys and alpha keys in time order, each blended linearly and held flat outside their keys. Without keys the gradient is opaque white; keys that are not finite are skipped.
---@class CS.Zenlo.Engine.Gradient
---@field colorKeys CS.Zenlo.Engine.GradientColorKey[]
---@field alphaKeys CS.Zenlo.Engine.GradientAlphaKey[]
---@overload fun(): CS.Zenlo.Engine.Gradient
local T_Zenlo_Engine_Gradient = {}

--- A gradient from one colour to another (alpha included).
---@param start CS.Zenlo.Engine.Color
---@param end_ CS.Zenlo.Engine.Color
---@return CS.Zenlo.Engine.Gradient
function T_Zenlo_Engine_Gradient.Between(start, end_) end

--- Replaces the keys (each list in time order).
---@param colors CS.Zenlo.Engine.GradientColorKey[]
---@param alphas CS.Zenlo.Engine.GradientAlphaKey[]
function T_Zenlo_Engine_Gradient:SetKeys(colors, alphas) end

---@param time number
---@return CS.Zenlo.Engine.Color
function T_Zenlo_Engine_Gradient:Evaluate(time) end

--- An alpha at a point (0..1) of a Gradient.
---@class CS.Zenlo.Engine.GradientAlphaKey
---@field alpha number
---@field time number
---@overload fun(alpha: number, time: number): CS.Zenlo.Engine.GradientAlphaKey
---@overload fun(): CS.Zenlo.Engine.GradientAlphaKey
local T_Zenlo_Engine_GradientAlphaKey = {}

--- A colour at a point (0..1) of a Gradient.
---@class CS.Zenlo.Engine.GradientColorKey
---@field color CS.Zenlo.Engine.Color
---@field time number
---@overload fun(color: CS.Zenlo.Engine.Color, time: number): CS.Zenlo.Engine.GradientColorKey
---@overload fun(): CS.Zenlo.Engine.GradientColorKey
local T_Zenlo_Engine_GradientColorKey = {}

--- Keyboard, mouse and touch state of the current frame.
---@class CS.Zenlo.Engine.Input
---@field mousePosition CS.Zenlo.Engine.Vector3
---@field mouseScrollDelta CS.Zenlo.Engine.Vector2
---@field touchCount integer
---@field touches CS.Zenlo.Engine.Touch[]
---@field acceleration CS.Zenlo.Engine.Vector3
---@field anyKey boolean
---@field anyKeyDown boolean
---@field inputString string
---@field simulateMouseWithTouches boolean
---@field multiTouchEnabled boolean
local T_Zenlo_Engine_Input = {}

---@param key integer
---@return boolean
function T_Zenlo_Engine_Input.GetKey(key) end

---@param key integer
---@return boolean
function T_Zenlo_Engine_Input.GetKeyDown(key) end

---@param key integer
---@return boolean
function T_Zenlo_Engine_Input.GetKeyUp(key) end

---@param button integer
---@return boolean
function T_Zenlo_Engine_Input.GetMouseButton(button) end

---@param button integer
---@return boolean
function T_Zenlo_Engine_Input.GetMouseButtonDown(button) end

---@param button integer
---@return boolean
function T_Zenlo_Engine_Input.GetMouseButtonUp(button) end

---@param index integer
---@return CS.Zenlo.Engine.Touch
function T_Zenlo_Engine_Input.GetTouch(index) end

--- Keyboard keys and mouse buttons the engine reports.
---@class CS.Zenlo.Engine.KeyCode
---@field None integer
---@field Backspace integer
---@field Tab integer
---@field Return integer
---@field Pause integer
---@field Escape integer
---@field Space integer
---@field Quote integer
---@field Comma integer
---@field Minus integer
---@field Period integer
---@field Slash integer
---@field Alpha0 integer
---@field Alpha1 integer
---@field Alpha2 integer
---@field Alpha3 integer
---@field Alpha4 integer
---@field Alpha5 integer
---@field Alpha6 integer
---@field Alpha7 integer
---@field Alpha8 integer
---@field Alpha9 integer
---@field Semicolon integer
---@field Equals integer
---@field LeftBracket integer
---@field Backslash integer
---@field RightBracket integer
---@field BackQuote integer
---@field A integer
---@field B integer
---@field C integer
---@field D integer
---@field E integer
---@field F integer
---@field G integer
---@field H integer
---@field I integer
---@field J integer
---@field K integer
---@field L integer
---@field M integer
---@field N integer
---@field O integer
---@field P integer
---@field Q integer
---@field R integer
---@field S integer
---@field T integer
---@field U integer
---@field V integer
---@field W integer
---@field X integer
---@field Y integer
---@field Z integer
---@field Delete integer
---@field Keypad0 integer
---@field Keypad1 integer
---@field Keypad2 integer
---@field Keypad3 integer
---@field Keypad4 integer
---@field Keypad5 integer
---@field Keypad6 integer
---@field Keypad7 integer
---@field Keypad8 integer
---@field Keypad9 integer
---@field KeypadEnter integer
---@field UpArrow integer
---@field DownArrow integer
---@field RightArrow integer
---@field LeftArrow integer
---@field Insert integer
---@field Home integer
---@field End integer
---@field PageUp integer
---@field PageDown integer
---@field F1 integer
---@field F2 integer
---@field F3 integer
---@field F4 integer
---@field F5 integer
---@field F6 integer
---@field F7 integer
---@field F8 integer
---@field F9 integer
---@field F10 integer
---@field F11 integer
---@field F12 integer
---@field RightShift integer
---@field LeftShift integer
---@field RightControl integer
---@field LeftControl integer
---@field RightAlt integer
---@field LeftAlt integer
---@field Mouse0 integer
---@field Mouse1 integer
---@field Mouse2 integer
local T_Zenlo_Engine_KeyCode = {}

--- A curve of (time, value) keys in time order with straight lines between them, held flat before the first key and after the last. Keys that are not finite (as content may hold) are skipped, so evaluating always gives a finite value: fallback when no usable key remains, and the first key's value for a time that is not a number.
---@class CS.Zenlo.Engine.KeyedCurve
---@field keys CS.Zenlo.Engine.CurveKey[]
---@field fallback number The value of a curve without usable keys.
---@field length integer
---@overload fun(): CS.Zenlo.Engine.KeyedCurve
---@overload fun(...: userdata): CS.Zenlo.Engine.KeyedCurve
local T_Zenlo_Engine_KeyedCurve = {}

--- A straight line from (0, start) to (1, end).
---@param start number
---@param end_ number
---@return CS.Zenlo.Engine.KeyedCurve
function T_Zenlo_Engine_KeyedCurve.Linear(start, end_) end

--- Adds a key in time order (a key at an existing time replaces it); returns its index.
---@param time number
---@param value number
---@return integer
function T_Zenlo_Engine_KeyedCurve:AddKey(time, value) end

---@param time number
---@return number
function T_Zenlo_Engine_KeyedCurve:Evaluate(time) end

--- One key of an AnimationCurve: a value at a time with its incoming and outgoing slopes.
---@class CS.Zenlo.Engine.Keyframe
---@field time number
---@field value number
---@field inTangent number
---@field outTangent number
---@overload fun(time: number, value: number, inTangent: number, outTangent: number): CS.Zenlo.Engine.Keyframe
---@overload fun(time: number, value: number): CS.Zenlo.Engine.Keyframe
---@overload fun(): CS.Zenlo.Engine.Keyframe
local T_Zenlo_Engine_Keyframe = {}

--- A light on a scene object. The brightest enabled directional light is the key light of the lit shaders: it shines along the object's forward axis with its colour times its intensity.
---@class CS.Zenlo.Engine.Light: CS.Zenlo.Engine.Behaviour
---@field type integer
---@field color CS.Zenlo.Engine.Color
---@field intensity number
---@field main CS.Zenlo.Engine.Light The key light of the current world: its brightest enabled directional light, or none.
---@overload fun(): CS.Zenlo.Engine.Light
local T_Zenlo_Engine_Light = {}

--- The direction the key light travels in world space, and its colour times intensity; a soft default without one.
---@return userdata
function T_Zenlo_Engine_Light.KeyLight() end

--- The kinds of light; the lit shaders use the directional key light.
---@class CS.Zenlo.Engine.LightType
---@field Spot integer
---@field Directional integer
---@field Point integer
local T_Zenlo_Engine_LightType = {}

--- How a scene load treats the scenes already loaded.
---@class CS.Zenlo.Engine.LoadSceneMode
---@field Single integer
---@field Additive integer
local T_Zenlo_Engine_LoadSceneMode = {}

--- The engine log. Messages go to messageReceived; the player prints them.
---@class CS.Zenlo.Engine.Log
---@field MaxMessageLength integer The most characters of one message, and of one stack trace, that receivers get; the rest is cut with a note.
---@field enabled boolean False stops all output (messages are dropped).
---@field exceptionFormatter fun(a1: userdata): string Words the message for a logged exception; unset, or returning null, gives "Type: message". The player sets it so that a script error shows its script traceback in the one line the log gives it.
local T_Zenlo_Engine_Log = {}

--- Whether messages of a kind carry a stack trace (errors, asserts and exceptions do by default).
---@param type integer
---@param enabled boolean
function T_Zenlo_Engine_Log.SetStackTraceEnabled(type, enabled) end

---@param type integer
---@return boolean
function T_Zenlo_Engine_Log.GetStackTraceEnabled(type) end

---@param message any
function T_Zenlo_Engine_Log.Info(message) end

---@param message any
function T_Zenlo_Engine_Log.Warning(message) end

---@param message any
function T_Zenlo_Engine_Log.Error(message) end

---@param condition boolean
---@param message? any default nil
function T_Zenlo_Engine_Log.Assert(condition, message) end

---@param e userdata
function T_Zenlo_Engine_Log.Exception(e) end

---@param type integer
---@param message any
function T_Zenlo_Engine_Log.Write(type, message) end

--- The text cut to Log.MaxMessageLength characters (never inside a surrogate pair), with how much was left out.
---@param text string
---@return string
function T_Zenlo_Engine_Log.Cap(text) end

--- Raised for every message, on the thread that logged it.
---@param value fun(a1: string, a2: string, a3: integer)
function T_Zenlo_Engine_Log.add_messageReceived(value) end

--- Raised for every message, on the thread that logged it.
---@param value fun(a1: string, a2: string, a3: integer)
function T_Zenlo_Engine_Log.remove_messageReceived(value) end

--- The kinds of log message.
---@class CS.Zenlo.Engine.LogType
---@field Error integer
---@field Assert integer
---@field Warning integer
---@field Log integer
---@field Exception integer
local T_Zenlo_Engine_LogType = {}

--- A shader with its property values (floats, colours, vectors, textures), keywords, render queue and tags.
---@class CS.Zenlo.Engine.Material: CS.Zenlo.Engine.EngineObject
---@field MainTexId integer
---@field ColorId integer
---@field shader CS.Zenlo.Engine.Shader
---@field version integer Grows on every change, so devices and batches can tell materials apart cheaply.
---@field deviceData any The rendering device's own data for this material (what it derives for drawing); only the device reads or writes it.
---@field renderQueue integer The draw queue; -1 means the shader's own.
---@field rawRenderQueue integer The raw queue override (-1 when the shader's applies).
---@field mainTexture CS.Zenlo.Engine.Texture
---@field color CS.Zenlo.Engine.Color
---@field mainTextureOffset CS.Zenlo.Engine.Vector2
---@field mainTextureScale CS.Zenlo.Engine.Vector2
---@field Floats userdata[]
---@field Colors userdata[]
---@field Vectors userdata[]
---@field Textures userdata[]
---@field shaderKeywords string[]
---@field passCount integer
---@overload fun(shader: CS.Zenlo.Engine.Shader): CS.Zenlo.Engine.Material
---@overload fun(source: CS.Zenlo.Engine.Material): CS.Zenlo.Engine.Material
local T_Zenlo_Engine_Material = {}

---@param name string
---@return boolean
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer): boolean
function T_Zenlo_Engine_Material:HasProperty(name) end

---@param name string
---@param value number
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer, value: number)
function T_Zenlo_Engine_Material:SetFloat(name, value) end

---@param name string
---@return number
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer): number
function T_Zenlo_Engine_Material:GetFloat(name) end

---@param name string
---@param value integer
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer, value: integer)
function T_Zenlo_Engine_Material:SetInt(name, value) end

---@param name string
---@return integer
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer): integer
function T_Zenlo_Engine_Material:GetInt(name) end

---@param name string
---@param value CS.Zenlo.Engine.Color
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer, value: CS.Zenlo.Engine.Color)
function T_Zenlo_Engine_Material:SetColor(name, value) end

---@param name string
---@return CS.Zenlo.Engine.Color
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer): CS.Zenlo.Engine.Color
function T_Zenlo_Engine_Material:GetColor(name) end

---@param name string
---@param value CS.Zenlo.Engine.Vector4
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer, value: CS.Zenlo.Engine.Vector4)
function T_Zenlo_Engine_Material:SetVector(name, value) end

---@param name string
---@return CS.Zenlo.Engine.Vector4
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer): CS.Zenlo.Engine.Vector4
function T_Zenlo_Engine_Material:GetVector(name) end

---@param name string
---@param value CS.Zenlo.Engine.Texture
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer, value: CS.Zenlo.Engine.Texture)
function T_Zenlo_Engine_Material:SetTexture(name, value) end

---@param name string
---@return CS.Zenlo.Engine.Texture
---@overload fun(self: CS.Zenlo.Engine.Material, id: integer): CS.Zenlo.Engine.Texture
function T_Zenlo_Engine_Material:GetTexture(name) end

---@param name string
---@param offset CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Material:SetTextureOffset(name, offset) end

---@param name string
---@param scale CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Material:SetTextureScale(name, scale) end

---@param name string
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Material:GetTextureOffset(name) end

---@param name string
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Material:GetTextureScale(name) end

--- Names of the properties set on this material.
---@return string[]
function T_Zenlo_Engine_Material:GetPropertyNames() end

---@param keyword string
function T_Zenlo_Engine_Material:EnableKeyword(keyword) end

---@param keyword string
function T_Zenlo_Engine_Material:DisableKeyword(keyword) end

---@param keyword string
---@return boolean
function T_Zenlo_Engine_Material:IsKeywordEnabled(keyword) end

---@param tag string
---@param value string
function T_Zenlo_Engine_Material:SetOverrideTag(tag, value) end

---@param tag string
---@param searchFallbacks boolean
---@param defaultValue? string default ""
---@return string
function T_Zenlo_Engine_Material:GetTag(tag, searchFallbacks, defaultValue) end

--- Copies every property and keyword of another material (shader and queue stay).
---@param source CS.Zenlo.Engine.Material
function T_Zenlo_Engine_Material:CopyPropertiesFromMaterial(source) end

--- Single-precision math helpers used throughout the engine.
---@class CS.Zenlo.Engine.Mathf
---@field PI number
---@field Deg2Rad number
---@field Rad2Deg number
---@field Epsilon number
---@field Infinity number
---@field NegativeInfinity number
local T_Zenlo_Engine_Mathf = {}

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Sin(f) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Cos(f) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Tan(f) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Asin(f) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Acos(f) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Atan(f) end

---@param y number
---@param x number
---@return number
function T_Zenlo_Engine_Mathf.Atan2(y, x) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Sqrt(f) end

---@param f number
---@return number
---@overload fun(v: integer): integer
function T_Zenlo_Engine_Mathf.Abs(f) end

---@param a number
---@param b number
---@return number
---@overload fun(a: integer, b: integer): integer
function T_Zenlo_Engine_Mathf.Min(a, b) end

---@param a number
---@param b number
---@return number
---@overload fun(a: integer, b: integer): integer
function T_Zenlo_Engine_Mathf.Max(a, b) end

---@param f number
---@param p number
---@return number
function T_Zenlo_Engine_Mathf.Pow(f, p) end

---@param p number
---@return number
function T_Zenlo_Engine_Mathf.Exp(p) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Log(f) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Log10(f) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Ceil(f) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Floor(f) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Round(f) end

---@param f number
---@return integer
function T_Zenlo_Engine_Mathf.CeilToInt(f) end

---@param f number
---@return integer
function T_Zenlo_Engine_Mathf.FloorToInt(f) end

---@param f number
---@return integer
function T_Zenlo_Engine_Mathf.RoundToInt(f) end

---@param f number
---@return number
function T_Zenlo_Engine_Mathf.Sign(f) end

---@param value number
---@param min number
---@param max number
---@return number
---@overload fun(value: integer, min: integer, max: integer): integer
function T_Zenlo_Engine_Mathf.Clamp(value, min, max) end

---@param value number
---@return number
function T_Zenlo_Engine_Mathf.Clamp01(value) end

---@param a number
---@param b number
---@param t number
---@return number
function T_Zenlo_Engine_Mathf.Lerp(a, b, t) end

---@param a number
---@param b number
---@param t number
---@return number
function T_Zenlo_Engine_Mathf.LerpUnclamped(a, b, t) end

--- Where value lies between a and b, clamped to [0, 1]; 0 when a equals b.
---@param a number
---@param b number
---@param value number
---@return number
function T_Zenlo_Engine_Mathf.InverseLerp(a, b, value) end

---@param a number
---@param b number
---@param t number
---@return number
function T_Zenlo_Engine_Mathf.LerpAngle(a, b, t) end

---@param current number
---@param target number
---@param maxDelta number
---@return number
function T_Zenlo_Engine_Mathf.MoveTowards(current, target, maxDelta) end

---@param t number
---@param length number
---@return number
function T_Zenlo_Engine_Mathf.Repeat(t, length) end

---@param t number
---@param length number
---@return number
function T_Zenlo_Engine_Mathf.PingPong(t, length) end

---@param current number
---@param target number
---@return number
function T_Zenlo_Engine_Mathf.DeltaAngle(current, target) end

---@param from number
---@param to number
---@param t number
---@return number
function T_Zenlo_Engine_Mathf.SmoothStep(from, to, t) end

---@param a number
---@param b number
---@return boolean
function T_Zenlo_Engine_Mathf.Approximately(a, b) end

---@param current number
---@param target number
---@param currentVelocity number
---@param smoothTime number
---@param maxSpeed number
---@param deltaTime number
---@return number
---@return number currentVelocity
function T_Zenlo_Engine_Mathf.SmoothDamp(current, target, currentVelocity, smoothTime, maxSpeed, deltaTime) end

---@param value integer
---@return boolean
function T_Zenlo_Engine_Mathf.IsPowerOfTwo(value) end

---@param value integer
---@return integer
function T_Zenlo_Engine_Mathf.NextPowerOfTwo(value) end

--- Gradient noise in [0, 1] over the plane; deterministic for a given point.
---@param x number
---@param y number
---@return number
function T_Zenlo_Engine_Mathf.PerlinNoise(x, y) end

--- A 4×4 matrix acting on column vectors (M × v); mRC is row R, column C.
---@class CS.Zenlo.Engine.Matrix4x4
---@field m00 number
---@field m01 number
---@field m02 number
---@field m03 number
---@field m10 number
---@field m11 number
---@field m12 number
---@field m13 number
---@field m20 number
---@field m21 number
---@field m22 number
---@field m23 number
---@field m30 number
---@field m31 number
---@field m32 number
---@field m33 number
---@field identity CS.Zenlo.Engine.Matrix4x4
---@field zero CS.Zenlo.Engine.Matrix4x4
---@field inverse CS.Zenlo.Engine.Matrix4x4
---@field transpose CS.Zenlo.Engine.Matrix4x4
---@operator mul(CS.Zenlo.Engine.Matrix4x4): CS.Zenlo.Engine.Matrix4x4
---@operator mul(CS.Zenlo.Engine.Vector4): CS.Zenlo.Engine.Vector4
---@overload fun(): CS.Zenlo.Engine.Matrix4x4
local T_Zenlo_Engine_Matrix4x4 = {}

---@param v CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Matrix4x4
function T_Zenlo_Engine_Matrix4x4.Translate(v) end

---@param v CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Matrix4x4
function T_Zenlo_Engine_Matrix4x4.Scale(v) end

---@param q CS.Zenlo.Engine.Quaternion
---@return CS.Zenlo.Engine.Matrix4x4
function T_Zenlo_Engine_Matrix4x4.Rotate(q) end

--- Translation × rotation × scale.
---@param position CS.Zenlo.Engine.Vector3
---@param rotation CS.Zenlo.Engine.Quaternion
---@param scale CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Matrix4x4
function T_Zenlo_Engine_Matrix4x4.TRS(position, rotation, scale) end

--- A perspective projection to clip space with depth in [-1, 1]; fov is vertical, in degrees.
---@param fov number
---@param aspect number
---@param zNear number
---@param zFar number
---@return CS.Zenlo.Engine.Matrix4x4
function T_Zenlo_Engine_Matrix4x4.Perspective(fov, aspect, zNear, zFar) end

---@param left number
---@param right number
---@param bottom number
---@param top number
---@param zNear number
---@param zFar number
---@return CS.Zenlo.Engine.Matrix4x4
function T_Zenlo_Engine_Matrix4x4.Ortho(left, right, bottom, top, zNear, zFar) end

---@param i integer
---@return CS.Zenlo.Engine.Vector4
function T_Zenlo_Engine_Matrix4x4:GetColumn(i) end

---@param i integer
---@return CS.Zenlo.Engine.Vector4
function T_Zenlo_Engine_Matrix4x4:GetRow(i) end

---@param i integer
---@param v CS.Zenlo.Engine.Vector4
function T_Zenlo_Engine_Matrix4x4:SetColumn(i, v) end

---@param i integer
---@param v CS.Zenlo.Engine.Vector4
function T_Zenlo_Engine_Matrix4x4:SetRow(i, v) end

---@param p CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Matrix4x4:MultiplyPoint(p) end

---@param p CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Matrix4x4:MultiplyPoint3x4(p) end

---@param v CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Matrix4x4:MultiplyVector(v) end

---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Matrix4x4:GetPosition() end

--- Element by column-major index (row + column × 4).
---@param row integer
---@param column integer
---@return number
---@overload fun(self: CS.Zenlo.Engine.Matrix4x4, index: integer): number
function T_Zenlo_Engine_Matrix4x4:get_Item(row, column) end

--- Element by column-major index (row + column × 4).
---@param row integer
---@param column integer
---@param value number
---@overload fun(self: CS.Zenlo.Engine.Matrix4x4, index: integer, value: number)
function T_Zenlo_Engine_Matrix4x4:set_Item(row, column, value) end

--- Triangle geometry with optional normals, UVs, colours, sub-meshes, skinning data and blend shapes.
---@class CS.Zenlo.Engine.Mesh: CS.Zenlo.Engine.EngineObject
---@field contentVersion integer Grows whenever geometry changes; devices re-upload when it differs from what they hold.
---@field deviceData any The device's own object for this mesh.
---@field vertices CS.Zenlo.Engine.Vector3[]
---@field vertexCount integer
---@field normals CS.Zenlo.Engine.Vector3[]
---@field tangents CS.Zenlo.Engine.Vector4[]
---@field uv CS.Zenlo.Engine.Vector2[]
---@field uv2 CS.Zenlo.Engine.Vector2[]
---@field colors32 CS.Zenlo.Engine.Color32[]
---@field colors CS.Zenlo.Engine.Color[]
---@field boneWeights userdata[]
---@field bindposes CS.Zenlo.Engine.Matrix4x4[] Inverse bind matrices, one per bone of the skinned renderer.
---@field bounds CS.Zenlo.Engine.Bounds
---@field triangles integer[] Triangles of all sub-meshes, in order.
---@field subMeshCount integer
---@field blendShapeCount integer
---@overload fun(): CS.Zenlo.Engine.Mesh
local T_Zenlo_Engine_Mesh = {}

---@param subMesh integer
---@return integer[]
function T_Zenlo_Engine_Mesh:GetTriangles(subMesh) end

---@param triangles integer[]
---@param subMesh integer
function T_Zenlo_Engine_Mesh:SetTriangles(triangles, subMesh) end

function T_Zenlo_Engine_Mesh:Clear() end

function T_Zenlo_Engine_Mesh:RecalculateBounds() end

function T_Zenlo_Engine_Mesh:RecalculateNormals() end

--- Marks geometry changed after arrays were replaced.
function T_Zenlo_Engine_Mesh:MarkChanged() end

---@param index integer
---@return string
function T_Zenlo_Engine_Mesh:GetBlendShapeName(index) end

---@param shapeName string
---@return integer
function T_Zenlo_Engine_Mesh:GetBlendShapeIndex(shapeName) end

---@param shapeName string
---@param frameWeight number
---@param deltaVertices CS.Zenlo.Engine.Vector3[]
---@param deltaNormals CS.Zenlo.Engine.Vector3[]
---@param deltaTangents CS.Zenlo.Engine.Vector3[]
function T_Zenlo_Engine_Mesh:AddBlendShapeFrame(shapeName, frameWeight, deltaVertices, deltaNormals, deltaTangents) end

--- Holds the mesh a MeshRenderer on the same object draws.
---@class CS.Zenlo.Engine.MeshFilter: CS.Zenlo.Engine.Component
---@field sharedMesh CS.Zenlo.Engine.Mesh
---@field mesh CS.Zenlo.Engine.Mesh This filter's own copy of its mesh, made on first access.
---@overload fun(): CS.Zenlo.Engine.MeshFilter
local T_Zenlo_Engine_MeshFilter = {}

--- Draws the mesh of the object's MeshFilter, one material per sub-mesh.
---@class CS.Zenlo.Engine.MeshRenderer: CS.Zenlo.Engine.Renderer
---@field bounds CS.Zenlo.Engine.Bounds
---@overload fun(): CS.Zenlo.Engine.MeshRenderer
local T_Zenlo_Engine_MeshRenderer = {}

--- A number of particles emitted at once at a time of the cycle, repeated cycles times interval apart.
---@class CS.Zenlo.Engine.ParticleBurst
---@field time number
---@field count integer
---@field cycles integer
---@field interval number
---@overload fun(time: number, count: integer, cycles?: integer, interval?: number): CS.Zenlo.Engine.ParticleBurst
---@overload fun(): CS.Zenlo.Engine.ParticleBurst
local T_Zenlo_Engine_ParticleBurst = {}

--- A particle colour: a constant or a random blend between two colours.
---@class CS.Zenlo.Engine.ParticleColorRange
---@field min CS.Zenlo.Engine.Color
---@field max CS.Zenlo.Engine.Color
---@overload fun(min: CS.Zenlo.Engine.Color, max: CS.Zenlo.Engine.Color): CS.Zenlo.Engine.ParticleColorRange
---@overload fun(constant: CS.Zenlo.Engine.Color): CS.Zenlo.Engine.ParticleColorRange
---@overload fun(): CS.Zenlo.Engine.ParticleColorRange
local T_Zenlo_Engine_ParticleColorRange = {}

---@param r number
---@return CS.Zenlo.Engine.Color
function T_Zenlo_Engine_ParticleColorRange:Evaluate(r) end

--- A particle quantity: a constant (min = max) or a uniform random pick between two values.
---@class CS.Zenlo.Engine.ParticleRange
---@field min number
---@field max number
---@field isConstant boolean
---@overload fun(min: number, max: number): CS.Zenlo.Engine.ParticleRange
---@overload fun(constant: number): CS.Zenlo.Engine.ParticleRange
---@overload fun(): CS.Zenlo.Engine.ParticleRange
local T_Zenlo_Engine_ParticleRange = {}

--- A value for r in [0, 1]; not a number when either end is not one.
---@param r number
---@return number
function T_Zenlo_Engine_ParticleRange:Evaluate(r) end

--- Where particles are born and which way they first move (in the system's own frame, along +Z for cones and circles' planes).
---@class CS.Zenlo.Engine.ParticleShape
---@field None integer
---@field Cone integer
---@field Sphere integer
---@field Box integer
---@field Circle integer
local T_Zenlo_Engine_ParticleShape = {}

--- A CPU particle emitter: particles born on a shape with start values (constants or random ranges), emitted continuously and in bursts over a cycle of duration seconds, moved by their velocity and gravity, and coloured and sized over their life. A ParticleSystemRenderer on the same object draws them as camera-facing quads in one batch. Bad numbers never spread: a particle whose lifetime is not a positive number is not born, a rate that is not positive emits nothing, sizes that are not positive draw nothing.
---@class CS.Zenlo.Engine.ParticleSystem: CS.Zenlo.Engine.Behaviour
---@field MaxCapacity integer The most particles one system holds, whatever its content asks for.
---@field duration number Seconds of one emission cycle.
---@field loop boolean
---@field playOnAwake boolean
---@field startDelay CS.Zenlo.Engine.ParticleRange Seconds between Play and the first emission.
---@field startLifetime CS.Zenlo.Engine.ParticleRange Seconds a particle lives.
---@field startSpeed CS.Zenlo.Engine.ParticleRange Units per second along the shape's direction.
---@field startSize CS.Zenlo.Engine.ParticleRange Edge length of a particle's quad in units.
---@field startRotation CS.Zenlo.Engine.ParticleRange Degrees, around the view axis.
---@field rotationSpeed CS.Zenlo.Engine.ParticleRange Degrees per second.
---@field startColor CS.Zenlo.Engine.ParticleColorRange
---@field gravityModifier number Multiplies the physics gravity.
---@field simulationSpace integer Self: particles move with the object; World: they stay where they were born.
---@field simulationSpeed number Time scale of this system.
---@field maxParticles integer Capacity; clamped to 0..ParticleSystem.MaxCapacity.
---@field emissionEnabled boolean
---@field rateOverTime CS.Zenlo.Engine.ParticleRange Particles per second.
---@field bursts CS.Zenlo.Engine.ParticleBurst[]
---@field shape integer
---@field shapeAngle number Cone half-angle in degrees.
---@field shapeRadius number
---@field shapeBoxSize CS.Zenlo.Engine.Vector3
---@field colorOverLifetime CS.Zenlo.Engine.Gradient Multiplies the start colour over a particle's life (0 at birth, 1 at death); none keeps it.
---@field sizeOverLifetime CS.Zenlo.Engine.KeyedCurve Multiplies the start size over a particle's life; none keeps it.
---@field textureSheetTilesX integer Sprite-sheet frames of the material's texture: columns and rows (1 × 1 is the whole texture).
---@field textureSheetTilesY integer
---@field textureSheetCycles number Times the frames run through over a particle's life.
---@field randomSeed integer Seed of this system's random values; 0 takes one from the world's random source when first played.
---@field particleCount integer Live particles.
---@field time number Seconds into the current cycle.
---@field isPlaying boolean Played and not paused or stopped: emitting, waiting for its start delay, or (not looping) until its last particle dies.
---@field isPaused boolean
---@field isEmitting boolean
---@field isStopped boolean Neither playing nor paused, and no particle left.
---@overload fun(): CS.Zenlo.Engine.ParticleSystem
local T_Zenlo_Engine_ParticleSystem = {}

--- Starts emitting from the start of a cycle, or resumes a paused system.
function T_Zenlo_Engine_ParticleSystem:Play() end

--- Stops emitting; live particles finish their lives, or vanish at once with clear.
---@param clear? boolean default false
function T_Zenlo_Engine_ParticleSystem:Stop(clear) end

--- Back to the start of the cycle, stopped and empty; the next Play starts afresh.
function T_Zenlo_Engine_ParticleSystem:Rewind() end

--- Freezes emission and particles until the next Play.
function T_Zenlo_Engine_ParticleSystem:Pause() end

--- Removes every live particle; playback goes on.
function T_Zenlo_Engine_ParticleSystem:Clear() end

--- Advances the system by seconds at once (in steps of at most 1/30 s), emitting and ageing as playing would; a stopped system is started first, a paused one stays paused after.
---@param seconds number
function T_Zenlo_Engine_ParticleSystem:Simulate(seconds) end

--- Emits count particles at once (as many as there is room for), whether playing or not.
---@param count integer
function T_Zenlo_Engine_ParticleSystem:Emit(count) end

--- Draws the particles of the ParticleSystem on its object as quads facing each camera, all in one mesh and one draw with the renderer's material. The material's "_AlphaLevel", when set, scales the particles' alpha (effects fade light beams through it). Particles with numbers that are not finite are left out.
---@class CS.Zenlo.Engine.ParticleSystemRenderer: CS.Zenlo.Engine.Renderer
---@field AlphaLevelId integer
---@field batchMesh CS.Zenlo.Engine.Mesh The batch mesh of the last drawn camera (positions in world space).
---@field lastQuadCount integer Quads written in the last batch.
---@field bounds CS.Zenlo.Engine.Bounds
---@overload fun(): CS.Zenlo.Engine.ParticleSystemRenderer
local T_Zenlo_Engine_ParticleSystemRenderer = {}

--- 3D physics settings and scene queries: ray, sphere and capsule casts and overlap tests against the enabled colliders of the running world. Layer masks select objects by layer.
---@class CS.Zenlo.Engine.Physics
---@field IgnoreRaycastLayer integer The mask bit of layer 2, which the default query mask leaves out.
---@field DefaultRaycastLayers integer Every layer but the ignore-raycast one.
---@field AllLayers integer
---@field gravity CS.Zenlo.Engine.Vector3 The acceleration of bodies that use gravity.
---@field queriesHitTriggers boolean Whether queries report triggers unless a query says otherwise.
local T_Zenlo_Engine_Physics = {}

--- Casts a ray and reports the nearest hit.
---@param origin CS.Zenlo.Engine.Vector3
---@param direction CS.Zenlo.Engine.Vector3
---@param maxDistance? number default Infinity
---@param layerMask? integer default -5
---@param queryTriggerInteraction? integer default 0
---@return boolean
---@return CS.Zenlo.Engine.RaycastHit hitInfo
---@overload fun(origin: CS.Zenlo.Engine.Vector3, direction: CS.Zenlo.Engine.Vector3, maxDistance?: number, layerMask?: integer, queryTriggerInteraction?: integer): boolean
---@overload fun(ray: CS.Zenlo.Engine.Ray, maxDistance?: number, layerMask?: integer, queryTriggerInteraction?: integer): boolean, CS.Zenlo.Engine.RaycastHit
---@overload fun(ray: CS.Zenlo.Engine.Ray, maxDistance?: number, layerMask?: integer, queryTriggerInteraction?: integer): boolean
function T_Zenlo_Engine_Physics.Raycast(origin, direction, maxDistance, layerMask, queryTriggerInteraction) end

--- Whether anything lies on the segment from start to end.
---@param start CS.Zenlo.Engine.Vector3
---@param end_ CS.Zenlo.Engine.Vector3
---@param layerMask? integer default -5
---@param queryTriggerInteraction? integer default 0
---@return boolean
---@return CS.Zenlo.Engine.RaycastHit hitInfo
---@overload fun(start: CS.Zenlo.Engine.Vector3, end_: CS.Zenlo.Engine.Vector3, layerMask?: integer, queryTriggerInteraction?: integer): boolean
function T_Zenlo_Engine_Physics.Linecast(start, end_, layerMask, queryTriggerInteraction) end

--- Every collider the ray hits, nearest first.
---@param origin CS.Zenlo.Engine.Vector3
---@param direction CS.Zenlo.Engine.Vector3
---@param maxDistance? number default Infinity
---@param layerMask? integer default -5
---@param queryTriggerInteraction? integer default 0
---@return CS.Zenlo.Engine.RaycastHit[]
---@overload fun(ray: CS.Zenlo.Engine.Ray, maxDistance?: number, layerMask?: integer, queryTriggerInteraction?: integer): CS.Zenlo.Engine.RaycastHit[]
function T_Zenlo_Engine_Physics.RaycastAll(origin, direction, maxDistance, layerMask, queryTriggerInteraction) end

--- Sweeps a sphere along a direction and reports the first collider it touches; colliders it overlaps at the start are skipped.
---@param origin CS.Zenlo.Engine.Vector3
---@param radius number
---@param direction CS.Zenlo.Engine.Vector3
---@param maxDistance? number default Infinity
---@param layerMask? integer default -5
---@param queryTriggerInteraction? integer default 0
---@return boolean
---@return CS.Zenlo.Engine.RaycastHit hitInfo
---@overload fun(ray: CS.Zenlo.Engine.Ray, radius: number, maxDistance?: number, layerMask?: integer, queryTriggerInteraction?: integer): boolean, CS.Zenlo.Engine.RaycastHit
---@overload fun(ray: CS.Zenlo.Engine.Ray, radius: number, maxDistance?: number, layerMask?: integer, queryTriggerInteraction?: integer): boolean
function T_Zenlo_Engine_Physics.SphereCast(origin, radius, direction, maxDistance, layerMask, queryTriggerInteraction) end

--- Every collider a swept sphere touches, nearest first.
---@param origin CS.Zenlo.Engine.Vector3
---@param radius number
---@param direction CS.Zenlo.Engine.Vector3
---@param maxDistance? number default Infinity
---@param layerMask? integer default -5
---@param queryTriggerInteraction? integer default 0
---@return CS.Zenlo.Engine.RaycastHit[]
---@overload fun(ray: CS.Zenlo.Engine.Ray, radius: number, maxDistance?: number, layerMask?: integer, queryTriggerInteraction?: integer): CS.Zenlo.Engine.RaycastHit[]
function T_Zenlo_Engine_Physics.SphereCastAll(origin, radius, direction, maxDistance, layerMask, queryTriggerInteraction) end

--- Sweeps a capsule and reports the first collider it touches; colliders it overlaps at the start are skipped.
---@param point1 CS.Zenlo.Engine.Vector3
---@param point2 CS.Zenlo.Engine.Vector3
---@param radius number
---@param direction CS.Zenlo.Engine.Vector3
---@param maxDistance? number default Infinity
---@param layerMask? integer default -5
---@param queryTriggerInteraction? integer default 0
---@return boolean
---@return CS.Zenlo.Engine.RaycastHit hitInfo
---@overload fun(point1: CS.Zenlo.Engine.Vector3, point2: CS.Zenlo.Engine.Vector3, radius: number, direction: CS.Zenlo.Engine.Vector3, maxDistance?: number, layerMask?: integer, queryTriggerInteraction?: integer): boolean
function T_Zenlo_Engine_Physics.CapsuleCast(point1, point2, radius, direction, maxDistance, layerMask, queryTriggerInteraction) end

--- Every collider a swept capsule touches, nearest first.
---@param point1 CS.Zenlo.Engine.Vector3
---@param point2 CS.Zenlo.Engine.Vector3
---@param radius number
---@param direction CS.Zenlo.Engine.Vector3
---@param maxDistance? number default Infinity
---@param layerMask? integer default -5
---@param queryTriggerInteraction? integer default 0
---@return CS.Zenlo.Engine.RaycastHit[]
function T_Zenlo_Engine_Physics.CapsuleCastAll(point1, point2, radius, direction, maxDistance, layerMask, queryTriggerInteraction) end

--- The colliders touching or inside a sphere.
---@param position CS.Zenlo.Engine.Vector3
---@param radius number
---@param layerMask? integer default -1
---@param queryTriggerInteraction? integer default 0
---@return CS.Zenlo.Engine.Collider[]
function T_Zenlo_Engine_Physics.OverlapSphere(position, radius, layerMask, queryTriggerInteraction) end

--- The colliders touching or inside a box with the given half size and rotation.
---@param center CS.Zenlo.Engine.Vector3
---@param halfExtents CS.Zenlo.Engine.Vector3
---@param orientation CS.Zenlo.Engine.Quaternion
---@param layerMask? integer default -1
---@param queryTriggerInteraction? integer default 0
---@return CS.Zenlo.Engine.Collider[]
---@overload fun(center: CS.Zenlo.Engine.Vector3, halfExtents: CS.Zenlo.Engine.Vector3): CS.Zenlo.Engine.Collider[]
function T_Zenlo_Engine_Physics.OverlapBox(center, halfExtents, orientation, layerMask, queryTriggerInteraction) end

--- The colliders touching or inside a capsule.
---@param point0 CS.Zenlo.Engine.Vector3
---@param point1 CS.Zenlo.Engine.Vector3
---@param radius number
---@param layerMask? integer default -1
---@param queryTriggerInteraction? integer default 0
---@return CS.Zenlo.Engine.Collider[]
function T_Zenlo_Engine_Physics.OverlapCapsule(point0, point1, radius, layerMask, queryTriggerInteraction) end

--- Whether any collider touches the sphere.
---@param position CS.Zenlo.Engine.Vector3
---@param radius number
---@param layerMask? integer default -5
---@param queryTriggerInteraction? integer default 0
---@return boolean
function T_Zenlo_Engine_Physics.CheckSphere(position, radius, layerMask, queryTriggerInteraction) end

--- 2D physics settings and queries against the enabled 2D colliders of the running world.
---@class CS.Zenlo.Engine.Physics2D
---@field IgnoreRaycastLayer integer
---@field DefaultRaycastLayers integer Every layer but the ignore-raycast one.
---@field AllLayers integer
---@field gravity CS.Zenlo.Engine.Vector2 The acceleration of dynamic bodies, scaled by each body's gravity scale.
---@field queriesHitTriggers boolean Whether queries report triggers.
---@field queriesStartInColliders boolean Whether a ray that starts inside a collider reports it (at distance 0).
local T_Zenlo_Engine_Physics2D = {}

--- The nearest collider hit by a ray; converts to false when there is none.
---@param origin CS.Zenlo.Engine.Vector2
---@param direction CS.Zenlo.Engine.Vector2
---@param distance? number default Infinity
---@param layerMask? integer default -5
---@return CS.Zenlo.Engine.RaycastHit2D
function T_Zenlo_Engine_Physics2D.Raycast(origin, direction, distance, layerMask) end

--- Every collider the ray hits, nearest first.
---@param origin CS.Zenlo.Engine.Vector2
---@param direction CS.Zenlo.Engine.Vector2
---@param distance? number default Infinity
---@param layerMask? integer default -5
---@return CS.Zenlo.Engine.RaycastHit2D[]
function T_Zenlo_Engine_Physics2D.RaycastAll(origin, direction, distance, layerMask) end

--- The first collider on the segment from start to end.
---@param start CS.Zenlo.Engine.Vector2
---@param end_ CS.Zenlo.Engine.Vector2
---@param layerMask? integer default -5
---@return CS.Zenlo.Engine.RaycastHit2D
function T_Zenlo_Engine_Physics2D.Linecast(start, end_, layerMask) end

--- A collider that contains the point, or null.
---@param point CS.Zenlo.Engine.Vector2
---@param layerMask? integer default -5
---@return CS.Zenlo.Engine.Collider2D
function T_Zenlo_Engine_Physics2D.OverlapPoint(point, layerMask) end

--- Every collider that contains the point.
---@param point CS.Zenlo.Engine.Vector2
---@param layerMask? integer default -5
---@return CS.Zenlo.Engine.Collider2D[]
function T_Zenlo_Engine_Physics2D.OverlapPointAll(point, layerMask) end

--- A collider touching the circle, or null.
---@param point CS.Zenlo.Engine.Vector2
---@param radius number
---@param layerMask? integer default -5
---@return CS.Zenlo.Engine.Collider2D
function T_Zenlo_Engine_Physics2D.OverlapCircle(point, radius, layerMask) end

--- Every collider touching the circle.
---@param point CS.Zenlo.Engine.Vector2
---@param radius number
---@param layerMask? integer default -5
---@return CS.Zenlo.Engine.Collider2D[]
function T_Zenlo_Engine_Physics2D.OverlapCircleAll(point, radius, layerMask) end

--- On a camera's object: the switch for that camera's post-effect (postEffect). While this component is disabled, or while the object carries PostProcessVolumes and none of them is enabled, the camera draws without its post-effect. A camera without these components always applies it.
---@class CS.Zenlo.Engine.PostProcessLayer: CS.Zenlo.Engine.Behaviour
---@overload fun(): CS.Zenlo.Engine.PostProcessLayer
local T_Zenlo_Engine_PostProcessLayer = {}

--- Whether camera may apply its post-effect this frame (see the type's remarks).
---@param camera CS.Zenlo.Engine.Camera
---@return boolean
function T_Zenlo_Engine_PostProcessLayer.Allows(camera) end

--- The post-processing settings carried by a camera's object. The effect itself is the camera's postEffect; this component only says whether it is in use (see PostProcessLayer).
---@class CS.Zenlo.Engine.PostProcessVolume: CS.Zenlo.Engine.Behaviour
---@field isGlobal boolean Applies everywhere rather than inside a region (kept for authored content).
---@field weight number How strongly the volume applies, 0–1 (kept for authored content).
---@overload fun(): CS.Zenlo.Engine.PostProcessVolume
local T_Zenlo_Engine_PostProcessVolume = {}

--- A rotation. Euler angles are in degrees, applied Z first, then X, then Y.
---@class CS.Zenlo.Engine.Quaternion
---@field x number
---@field y number
---@field z number
---@field w number
---@field identity CS.Zenlo.Engine.Quaternion
---@field normalized CS.Zenlo.Engine.Quaternion
---@field eulerAngles CS.Zenlo.Engine.Vector3 Euler angles in degrees, each in [0, 360).
---@operator mul(CS.Zenlo.Engine.Quaternion): CS.Zenlo.Engine.Quaternion
---@operator mul(CS.Zenlo.Engine.Vector3): CS.Zenlo.Engine.Vector3
---@overload fun(x: number, y: number, z: number, w: number): CS.Zenlo.Engine.Quaternion
---@overload fun(): CS.Zenlo.Engine.Quaternion
local T_Zenlo_Engine_Quaternion = {}

---@param ex number
---@param ey number
---@param ez number
---@return CS.Zenlo.Engine.Quaternion
---@overload fun(euler: CS.Zenlo.Engine.Vector3): CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Quaternion.Euler(ex, ey, ez) end

---@param angle number
---@param axis CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Quaternion.AngleAxis(angle, axis) end

---@param forward CS.Zenlo.Engine.Vector3
---@param upwards CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Quaternion
---@overload fun(forward: CS.Zenlo.Engine.Vector3): CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Quaternion.LookRotation(forward, upwards) end

---@param from CS.Zenlo.Engine.Vector3
---@param to CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Quaternion.FromToRotation(from, to) end

---@param q CS.Zenlo.Engine.Quaternion
---@return CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Quaternion.Inverse(q) end

---@param a CS.Zenlo.Engine.Quaternion
---@param b CS.Zenlo.Engine.Quaternion
---@return number
function T_Zenlo_Engine_Quaternion.Dot(a, b) end

--- Angle in degrees between two rotations.
---@param a CS.Zenlo.Engine.Quaternion
---@param b CS.Zenlo.Engine.Quaternion
---@return number
function T_Zenlo_Engine_Quaternion.Angle(a, b) end

---@param a CS.Zenlo.Engine.Quaternion
---@param b CS.Zenlo.Engine.Quaternion
---@param t number
---@return CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Quaternion.Slerp(a, b, t) end

---@param a CS.Zenlo.Engine.Quaternion
---@param b CS.Zenlo.Engine.Quaternion
---@param t number
---@return CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Quaternion.SlerpUnclamped(a, b, t) end

---@param a CS.Zenlo.Engine.Quaternion
---@param b CS.Zenlo.Engine.Quaternion
---@param t number
---@return CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Quaternion.Lerp(a, b, t) end

---@param a CS.Zenlo.Engine.Quaternion
---@param b CS.Zenlo.Engine.Quaternion
---@param t number
---@return CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Quaternion.LerpUnclamped(a, b, t) end

---@param from CS.Zenlo.Engine.Quaternion
---@param to CS.Zenlo.Engine.Quaternion
---@param maxDegreesDelta number
---@return CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Quaternion.RotateTowards(from, to, maxDegreesDelta) end

function T_Zenlo_Engine_Quaternion:Normalize() end

---@param newX number
---@param newY number
---@param newZ number
---@param newW number
function T_Zenlo_Engine_Quaternion:Set(newX, newY, newZ, newW) end

---@return number angle
---@return CS.Zenlo.Engine.Vector3 axis
function T_Zenlo_Engine_Quaternion:ToAngleAxis() end

--- Whether a query reports triggers.
---@class CS.Zenlo.Engine.QueryTriggerInteraction
---@field UseGlobal integer
---@field Ignore integer
---@field Collide integer
local T_Zenlo_Engine_QueryTriggerInteraction = {}

--- A half-line from an origin along a unit direction.
---@class CS.Zenlo.Engine.Ray
---@field origin CS.Zenlo.Engine.Vector3
---@field direction CS.Zenlo.Engine.Vector3
---@overload fun(origin: CS.Zenlo.Engine.Vector3, direction: CS.Zenlo.Engine.Vector3): CS.Zenlo.Engine.Ray
---@overload fun(): CS.Zenlo.Engine.Ray
local T_Zenlo_Engine_Ray = {}

---@param distance number
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Ray:GetPoint(distance) end

--- What a 3D ray or shape cast hit; the default value (no collider) means nothing was hit.
---@class CS.Zenlo.Engine.RaycastHit
---@field collider CS.Zenlo.Engine.Collider The collider hit, or null for an empty result.
---@field point CS.Zenlo.Engine.Vector3 The world point of impact on the collider's surface.
---@field normal CS.Zenlo.Engine.Vector3 The surface normal at the point of impact.
---@field distance number How far the ray (or the swept shape) travelled to the hit.
---@field rigidbody CS.Zenlo.Engine.Rigidbody
---@field transform CS.Zenlo.Engine.Transform
---@overload fun(): CS.Zenlo.Engine.RaycastHit
local T_Zenlo_Engine_RaycastHit = {}

--- What a 2D ray hit; converts to false when nothing was hit.
---@class CS.Zenlo.Engine.RaycastHit2D
---@field collider CS.Zenlo.Engine.Collider2D The collider hit, or null for an empty result.
---@field point CS.Zenlo.Engine.Vector2 The world point of impact (the origin when the ray starts inside the collider).
---@field normal CS.Zenlo.Engine.Vector2
---@field distance number Distance from the ray origin to the point.
---@field fraction number The distance as a part of the cast length (0 for unlimited casts).
---@field centroid CS.Zenlo.Engine.Vector2 Where the ray's origin was at the hit; for a ray this is the point.
---@field rigidbody CS.Zenlo.Engine.Rigidbody2D
---@field transform CS.Zenlo.Engine.Transform
---@overload fun(): CS.Zenlo.Engine.RaycastHit2D
local T_Zenlo_Engine_RaycastHit2D = {}

--- An axis-aligned rectangle given by its minimum corner and size.
---@class CS.Zenlo.Engine.Rect
---@field x number
---@field y number
---@field width number
---@field height number
---@field zero CS.Zenlo.Engine.Rect
---@field position CS.Zenlo.Engine.Vector2
---@field size CS.Zenlo.Engine.Vector2
---@field center CS.Zenlo.Engine.Vector2
---@field min CS.Zenlo.Engine.Vector2
---@field max CS.Zenlo.Engine.Vector2
---@field xMin number
---@field yMin number
---@field xMax number
---@field yMax number
---@overload fun(x: number, y: number, width: number, height: number): CS.Zenlo.Engine.Rect
---@overload fun(position: CS.Zenlo.Engine.Vector2, size: CS.Zenlo.Engine.Vector2): CS.Zenlo.Engine.Rect
---@overload fun(): CS.Zenlo.Engine.Rect
local T_Zenlo_Engine_Rect = {}

---@param xmin number
---@param ymin number
---@param xmax number
---@param ymax number
---@return CS.Zenlo.Engine.Rect
function T_Zenlo_Engine_Rect.MinMaxRect(xmin, ymin, xmax, ymax) end

---@param r CS.Zenlo.Engine.Rect
---@param normalized CS.Zenlo.Engine.Vector2
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Rect.NormalizedToPoint(r, normalized) end

---@param r CS.Zenlo.Engine.Rect
---@param point CS.Zenlo.Engine.Vector2
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Rect.PointToNormalized(r, point) end

---@param point CS.Zenlo.Engine.Vector2
---@return boolean
function T_Zenlo_Engine_Rect:Contains(point) end

---@param other CS.Zenlo.Engine.Rect
---@return boolean
function T_Zenlo_Engine_Rect:Overlaps(other) end

--- A transform for UI: a rectangle placed by anchors (fractions of the parent rectangle), a pivot, an anchored position of the pivot relative to the anchor reference point, and a size delta.
---@class CS.Zenlo.Engine.RectTransform: CS.Zenlo.Engine.Transform
---@field anchorMin CS.Zenlo.Engine.Vector2
---@field anchorMax CS.Zenlo.Engine.Vector2
---@field anchoredPosition CS.Zenlo.Engine.Vector2
---@field sizeDelta CS.Zenlo.Engine.Vector2
---@field pivot CS.Zenlo.Engine.Vector2
---@field anchoredPosition3D CS.Zenlo.Engine.Vector3
---@field rect CS.Zenlo.Engine.Rect The rectangle in local space: its minimum corner is at minus pivot times size.
---@field offsetMin CS.Zenlo.Engine.Vector2
---@field offsetMax CS.Zenlo.Engine.Vector2
---@field localPosition CS.Zenlo.Engine.Vector3 Local position; x and y follow from the anchors and the anchored position.
---@overload fun(): CS.Zenlo.Engine.RectTransform
local T_Zenlo_Engine_RectTransform = {}

--- Corners in local space: bottom-left, top-left, top-right, bottom-right.
---@param corners CS.Zenlo.Engine.Vector3[]
function T_Zenlo_Engine_RectTransform:GetLocalCorners(corners) end

--- Corners in world space: bottom-left, top-left, top-right, bottom-right.
---@param corners CS.Zenlo.Engine.Vector3[]
function T_Zenlo_Engine_RectTransform:GetWorldCorners(corners) end

---@param axis integer
---@param size number
function T_Zenlo_Engine_RectTransform:SetSizeWithCurrentAnchors(axis, size) end

--- Anchors to one parent edge, sets the distance from it and the size along that axis.
---@param edge integer
---@param inset number
---@param size number
function T_Zenlo_Engine_RectTransform:SetInsetAndSizeFromParentEdge(edge, inset, size) end

--- Stretches a rectangle over its whole parent (anchors 0 to 1, no offsets).
---@return CS.Zenlo.Engine.RectTransform
function T_Zenlo_Engine_RectTransform:Stretch() end

---@param endValue CS.Zenlo.Engine.Vector2
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOAnchorPos(endValue, duration, snapping) end

---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOAnchorPosX(endValue, duration, snapping) end

---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOAnchorPosY(endValue, duration, snapping) end

---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOAnchorPos3D(endValue, duration, snapping) end

---@param endValue CS.Zenlo.Engine.Vector2
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOAnchorMax(endValue, duration, snapping) end

---@param endValue CS.Zenlo.Engine.Vector2
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOAnchorMin(endValue, duration, snapping) end

---@param endValue CS.Zenlo.Engine.Vector2
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOPivot(endValue, duration) end

---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOPivotX(endValue, duration) end

---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOPivotY(endValue, duration) end

---@param endValue CS.Zenlo.Engine.Vector2
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOSizeDelta(endValue, duration, snapping) end

---@param endValue CS.Zenlo.Engine.Vector2
---@param jumpPower number
---@param numJumps integer
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOJumpAnchorPos(endValue, jumpPower, numJumps, duration, snapping) end

---@param punch CS.Zenlo.Engine.Vector2
---@param duration number
---@param vibrato? integer default 10
---@param elasticity? number default 1
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOPunchAnchorPos(punch, duration, vibrato, elasticity, snapping) end

---@param duration number
---@param strength CS.Zenlo.Engine.Vector2
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param snapping? boolean default false
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(self: CS.Zenlo.Engine.RectTransform, duration: number, strength?: number, vibrato?: integer, randomness?: number, snapping?: boolean, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_RectTransform:DOShakeAnchorPos(duration, strength, vibrato, randomness, snapping, fadeOut) end

---@return number x
---@return number y
function T_Zenlo_Engine_RectTransform:GetAnchoredPosition() end

---@return number x
---@return number y
function T_Zenlo_Engine_RectTransform:GetSizeDelta() end

---@return number x
---@return number y
function T_Zenlo_Engine_RectTransform:GetOffsetMax() end

---@return number x
---@return number y
function T_Zenlo_Engine_RectTransform:GetOffsetMin() end

---@return number x
---@return number y
---@return number z
function T_Zenlo_Engine_RectTransform:GetAnchoredPosition3D() end

---@param x number
---@param y number
function T_Zenlo_Engine_RectTransform:SetAnchoredPosition(x, y) end

---@param x number
---@param y number
function T_Zenlo_Engine_RectTransform:SetSizeDelta(x, y) end

---@param x number
---@param y number
function T_Zenlo_Engine_RectTransform:SetOffsetMax(x, y) end

---@param x number
---@param y number
function T_Zenlo_Engine_RectTransform:SetOffsetMin(x, y) end

---@param x number
---@param y number
---@param z number
function T_Zenlo_Engine_RectTransform:SetAnchoredPosition3D(x, y, z) end

--- Base of components that draw geometry with materials.
---@class CS.Zenlo.Engine.Renderer: CS.Zenlo.Engine.Behaviour
---@field sharedMaterial CS.Zenlo.Engine.Material
---@field sharedMaterials CS.Zenlo.Engine.Material[]
---@field material CS.Zenlo.Engine.Material This renderer's own copy of its first material, made on first access.
---@field materials CS.Zenlo.Engine.Material[] This renderer's own copies of its materials, made on first access.
---@field sortingOrder integer
---@field sortingLayerID integer
---@field bounds CS.Zenlo.Engine.Bounds World bounds of what is drawn.
---@field isVisible boolean Whether a camera drew it in the last frame.
local T_Zenlo_Engine_Renderer = {}

--- A resource load in progress. The file is read on a worker thread; the asset is built on the main thread on a later frame. Reading asset before then finishes the load at once.
---@class CS.Zenlo.Engine.ResourceRequest: CS.Zenlo.Engine.AsyncOperation
---@field asset CS.Zenlo.Engine.EngineObject The loaded asset (null when there is none); reading it early completes the load now.
local T_Zenlo_Engine_ResourceRequest = {}

--- Built-in resources: files under a root folder (by default "Resources" inside dataPath), loaded by their path relative to it without extension ("Textures/Icon"). Loaded assets are cached per path and type, so the same object comes back until it is unloaded. A missing path gives null; a broken file gives null and an error in the log naming the file and the reason.
---@class CS.Zenlo.Engine.Resources
---@field root string The resources folder. Setting it forgets every cached asset (the assets themselves stay usable). With a current installed it must be a folder files may be read from.
---@field contentAssets userdata Resolves asset references of content files against the resources.
local T_Zenlo_Engine_Resources = {}

--- The asset at path of its natural type (template, material, texture, mesh, font or text).
---@param path string
---@return CS.Zenlo.Engine.EngineObject
---@overload fun(path: string, type: userdata): CS.Zenlo.Engine.EngineObject
function T_Zenlo_Engine_Resources.Load(path) end

--- Starts loading in the background; the request finishes on a later frame.
---@param path string
---@return CS.Zenlo.Engine.ResourceRequest
---@overload fun(path: string, type: userdata): CS.Zenlo.Engine.ResourceRequest
function T_Zenlo_Engine_Resources.LoadAsync(path) end

--- Every asset of the type in the folder at path and its subfolders ("" for all), or the asset at that path.
---@param path string
---@return CS.Zenlo.Engine.EngineObject[]
---@overload fun(path: string, type: userdata): CS.Zenlo.Engine.EngineObject[]
function T_Zenlo_Engine_Resources.LoadAll(path) end

--- Releases an asset's device memory and forgets it: the next load reads the file again. The object itself stays usable for whoever holds it. Templates and components are released by Resources.UnloadUnusedAssets instead.
---@param asset CS.Zenlo.Engine.EngineObject
function T_Zenlo_Engine_Resources.UnloadAsset(asset) end

--- Starts a sweep that, on the next frame, drops every cached asset that nothing else holds: not a scene object, not another asset in use, not a script. Their device memory is released.
---@return CS.Zenlo.Engine.AsyncOperation
function T_Zenlo_Engine_Resources.UnloadUnusedAssets() end

--- The resource path an asset was loaded from (a template's root component gives the template's path); null for others.
---@param asset CS.Zenlo.Engine.EngineObject
---@return string
function T_Zenlo_Engine_Resources.GetPath(asset) end

--- Moves its object under gravity and velocity in every fixed step, and makes its colliders (on the object and its children) report contacts. There is no collision response: bodies pass through each other and only report it. A kinematic body is moved by the game (Rigidbody.MovePosition or its transform), not by velocity.
---@class CS.Zenlo.Engine.Rigidbody: CS.Zenlo.Engine.Component
---@field isKinematic boolean A kinematic body ignores gravity, forces and velocity, but still makes contacts.
---@field useGravity boolean
---@field mass number Mass in kilograms; forces are divided by it. Kept above zero.
---@field drag number Linear damping per second.
---@field angularDrag number Angular damping per second.
---@field velocity CS.Zenlo.Engine.Vector3 World velocity in units per second.
---@field angularVelocity CS.Zenlo.Engine.Vector3 World angular velocity in radians per second (axis times rate).
---@field position CS.Zenlo.Engine.Vector3 The body's world position (its transform's).
---@field rotation CS.Zenlo.Engine.Quaternion The body's world rotation (its transform's).
---@overload fun(): CS.Zenlo.Engine.Rigidbody
local T_Zenlo_Engine_Rigidbody = {}

--- Adds a force for the next fixed step, in the given mode.
---@param force CS.Zenlo.Engine.Vector3
---@param mode? integer default 0
function T_Zenlo_Engine_Rigidbody:AddForce(force, mode) end

--- Moves the body to a world position in the next fixed step.
---@param position CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Rigidbody:MovePosition(position) end

--- Turns the body to a world rotation in the next fixed step.
---@param rotation CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Rigidbody:MoveRotation(rotation) end

--- Moves its object in the XY plane in every fixed step and makes its 2D colliders (on the object and its children) report contacts. There is no collision response: bodies pass through each other and only report it.
---@class CS.Zenlo.Engine.Rigidbody2D: CS.Zenlo.Engine.Component
---@field bodyType integer
---@field isKinematic boolean True for a kinematic body; setting it switches between kinematic and dynamic.
---@field simulated boolean A body that is not simulated neither moves nor lets its colliders make contacts.
---@field gravityScale number How much of gravity pulls this body.
---@field mass number
---@field drag number Linear damping per second.
---@field angularDrag number Angular damping per second.
---@field velocity CS.Zenlo.Engine.Vector2 Velocity in world units per second.
---@field angularVelocity number Turning rate about Z in degrees per second.
---@field position CS.Zenlo.Engine.Vector2 The body's world XY position.
---@field rotation number The body's Z rotation in degrees.
---@overload fun(): CS.Zenlo.Engine.Rigidbody2D
local T_Zenlo_Engine_Rigidbody2D = {}

--- Adds a force for the next fixed step, or an instant push.
---@param force CS.Zenlo.Engine.Vector2
---@param mode? integer default 0
function T_Zenlo_Engine_Rigidbody2D:AddForce(force, mode) end

--- Moves the body to a world position in the next fixed step.
---@param position CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Rigidbody2D:MovePosition(position) end

--- Turns the body to a Z rotation (degrees) in the next fixed step.
---@param angle number
function T_Zenlo_Engine_Rigidbody2D:MoveRotation(angle) end

--- How a 2D body moves.
---@class CS.Zenlo.Engine.RigidbodyType2D
---@field Dynamic integer
---@field Kinematic integer
---@field Static integer
local T_Zenlo_Engine_RigidbodyType2D = {}

--- What an Animator plays: layers of state machines over clips, with parameters.
---@class CS.Zenlo.Engine.RuntimeAnimatorController: CS.Zenlo.Engine.EngineObject
---@field animationClips CS.Zenlo.Engine.AnimationClip[] Every clip the controller's states play, without repeats.
local T_Zenlo_Engine_RuntimeAnimatorController = {}

--- The platform the engine runs on.
---@class CS.Zenlo.Engine.RuntimePlatform
---@field LinuxPlayer integer
---@field WindowsPlayer integer
---@field OSXPlayer integer
---@field Android integer
---@field IPhonePlayer integer
local T_Zenlo_Engine_RuntimePlatform = {}

--- A loaded scene: a named set of root objects.
---@class CS.Zenlo.Engine.Scene
---@field name string
---@field path string
---@field buildIndex integer Index in the built-in scene list, or -1.
---@field handle integer
---@field isLoaded boolean
---@field rootCount integer
local T_Zenlo_Engine_Scene = {}

---@return CS.Zenlo.Engine.GameObject[]
---@overload fun(self: CS.Zenlo.Engine.Scene, results: CS.Zenlo.Engine.GameObject[])
function T_Zenlo_Engine_Scene:GetRootGameObjects() end

---@return boolean
function T_Zenlo_Engine_Scene:IsValid() end

--- Loads, unloads and activates scenes, and knows which scene each root object is in.
---@class CS.Zenlo.Engine.SceneManager
---@field sceneCount integer
local T_Zenlo_Engine_SceneManager = {}

---@param index integer
---@return CS.Zenlo.Engine.Scene
function T_Zenlo_Engine_SceneManager.GetSceneAt(index) end

---@return CS.Zenlo.Engine.Scene
function T_Zenlo_Engine_SceneManager.GetActiveScene() end

---@param scene CS.Zenlo.Engine.Scene
---@return boolean
function T_Zenlo_Engine_SceneManager.SetActiveScene(scene) end

---@param name string
---@return CS.Zenlo.Engine.Scene
function T_Zenlo_Engine_SceneManager.GetSceneByName(name) end

--- Adds a place scenes are found (the built-in list, an open bundle).
---@param source userdata
function T_Zenlo_Engine_SceneManager.AddSource(source) end

---@param source userdata
function T_Zenlo_Engine_SceneManager.RemoveSource(source) end

--- True when a source knows the scene.
---@param nameOrPath string
---@return boolean
function T_Zenlo_Engine_SceneManager.CanLoad(nameOrPath) end

--- Loads a scene now. Raises an error naming the scene when no source has it.
---@param nameOrPath string
---@param mode? integer default 0
---@return CS.Zenlo.Engine.Scene
function T_Zenlo_Engine_SceneManager.LoadScene(nameOrPath, mode) end

--- Loads a scene over the next frames; null (with an error logged) when no source has it.
---@param nameOrPath string
---@param mode? integer default 0
---@return CS.Zenlo.Engine.AsyncOperation
function T_Zenlo_Engine_SceneManager.LoadSceneAsync(nameOrPath, mode) end

--- A new empty scene of that name, loaded additively; it does not become active.
---@param name string
---@return CS.Zenlo.Engine.Scene
function T_Zenlo_Engine_SceneManager.CreateScene(name) end

--- Unloads a loaded scene now; false when no loaded scene has that name or path.
---@param nameOrPath string
---@return boolean
function T_Zenlo_Engine_SceneManager.UnloadScene(nameOrPath) end

--- Unloads a scene over the next frame; null when it is not loaded.
---@param nameOrPath string
---@return CS.Zenlo.Engine.AsyncOperation
---@overload fun(scene: CS.Zenlo.Engine.Scene): CS.Zenlo.Engine.AsyncOperation
function T_Zenlo_Engine_SceneManager.UnloadSceneAsync(nameOrPath) end

---@param go CS.Zenlo.Engine.GameObject
---@param scene CS.Zenlo.Engine.Scene
function T_Zenlo_Engine_SceneManager.MoveGameObjectToScene(go, scene) end

--- Raised after a scene is unloaded.
---@param value fun(a1: CS.Zenlo.Engine.Scene)
function T_Zenlo_Engine_SceneManager.add_sceneUnloaded(value) end

--- Raised after a scene is unloaded.
---@param value fun(a1: CS.Zenlo.Engine.Scene)
function T_Zenlo_Engine_SceneManager.remove_sceneUnloaded(value) end

--- Raised after a scene is loaded and its objects awoke.
---@param value fun(a1: CS.Zenlo.Engine.Scene, a2: integer)
function T_Zenlo_Engine_SceneManager.add_sceneLoaded(value) end

--- Raised after a scene is loaded and its objects awoke.
---@param value fun(a1: CS.Zenlo.Engine.Scene, a2: integer)
function T_Zenlo_Engine_SceneManager.remove_sceneLoaded(value) end

--- Raised when the active scene changes (old, new).
---@param value fun(a1: CS.Zenlo.Engine.Scene, a2: CS.Zenlo.Engine.Scene)
function T_Zenlo_Engine_SceneManager.add_activeSceneChanged(value) end

--- Raised when the active scene changes (old, new).
---@param value fun(a1: CS.Zenlo.Engine.Scene, a2: CS.Zenlo.Engine.Scene)
function T_Zenlo_Engine_SceneManager.remove_activeSceneChanged(value) end

--- The screen (the window's drawing area on the desktop), in pixels.
---@class CS.Zenlo.Engine.Screen
---@field width integer
---@field height integer
---@field dpi number
---@field safeArea CS.Zenlo.Engine.Rect
local T_Zenlo_Engine_Screen = {}

--- Reports the current drawing size; the window backend calls it.
---@param w integer
---@param h integer
function T_Zenlo_Engine_Screen.SetSize(w, h) end

--- Raised when the drawing area of a world changes size (shared by every world).
---@param value fun(a1: integer, a2: integer)
function T_Zenlo_Engine_Screen.add_resized(value) end

--- Raised when the drawing area of a world changes size (shared by every world).
---@param value fun(a1: integer, a2: integer)
function T_Zenlo_Engine_Screen.remove_resized(value) end

--- A shader by name. The engine's devices know the built-in ones; content may name others, which draw like "Unlit/Texture" unless a device knows better. Property names map to stable ids.
---@class CS.Zenlo.Engine.Shader: CS.Zenlo.Engine.EngineObject
---@field UIDefault string
---@field UIGray string
---@field UnlitTexture string
---@field UnlitColor string
---@field UnlitTransparent string
---@field AvatarRim string
---@field ParticlesAdditive string
---@field ParticlesAlphaBlended string
---@field SpritesDefault string
---@field renderQueue integer The queue materials with this shader draw in unless they override it (2000 opaque, 3000 transparent).
---@field isBuiltIn boolean True for shaders the engine's devices draw natively.
---@field isSupported boolean
local T_Zenlo_Engine_Shader = {}

--- Finds a shader by name; null when the name is empty.
---@param name string
---@return CS.Zenlo.Engine.Shader
function T_Zenlo_Engine_Shader.Find(name) end

--- The id of a shader property name; the same name always gives the same id.
---@param name string
---@return integer
function T_Zenlo_Engine_Shader.PropertyToID(name) end

---@param name string
---@param value number
---@overload fun(id: integer, value: number)
function T_Zenlo_Engine_Shader.SetGlobalFloat(name, value) end

---@param name string
---@param value CS.Zenlo.Engine.Color
---@overload fun(id: integer, value: CS.Zenlo.Engine.Color)
function T_Zenlo_Engine_Shader.SetGlobalColor(name, value) end

---@param name string
---@param value CS.Zenlo.Engine.Vector4
---@overload fun(id: integer, value: CS.Zenlo.Engine.Vector4)
function T_Zenlo_Engine_Shader.SetGlobalVector(name, value) end

---@param name string
---@return number
function T_Zenlo_Engine_Shader.GetGlobalFloat(name) end

---@param name string
---@return CS.Zenlo.Engine.Vector4
function T_Zenlo_Engine_Shader.GetGlobalVector(name) end

---@param name string
---@return CS.Zenlo.Engine.Color
function T_Zenlo_Engine_Shader.GetGlobalColor(name) end

--- Whether a global value was set under name.
---@param name string
---@return boolean
function T_Zenlo_Engine_Shader.HasGlobal(name) end

---@param keyword string
function T_Zenlo_Engine_Shader.EnableKeyword(keyword) end

---@param keyword string
function T_Zenlo_Engine_Shader.DisableKeyword(keyword) end

---@param keyword string
---@return boolean
function T_Zenlo_Engine_Shader.IsKeywordEnabled(keyword) end

--- Skeleton data of the 2D skeletal animation runtime: the exported skeleton text and the atlases it draws from.
---@class CS.Zenlo.Engine.SkeletonDataAsset: CS.Zenlo.Engine.EngineObject
---@field skeletonJSON CS.Zenlo.Engine.TextAsset The skeleton export (JSON).
---@field atlasAssets CS.Zenlo.Engine.SpineAtlasAsset[]
---@overload fun(): CS.Zenlo.Engine.SkeletonDataAsset
local T_Zenlo_Engine_SkeletonDataAsset = {}

--- Draws a mesh deformed by bones and blend shapes. Skinning runs on the CPU each frame it is drawn; the bone list can be read and replaced (avatar parts rebind to a shared skeleton).
---@class CS.Zenlo.Engine.SkinnedMeshRenderer: CS.Zenlo.Engine.Renderer
---@field sharedMesh CS.Zenlo.Engine.Mesh
---@field bones CS.Zenlo.Engine.Transform[]
---@field rootBone CS.Zenlo.Engine.Transform
---@field updateWhenOffscreen boolean
---@field bounds CS.Zenlo.Engine.Bounds
---@overload fun(): CS.Zenlo.Engine.SkinnedMeshRenderer
local T_Zenlo_Engine_SkinnedMeshRenderer = {}

--- Weight (0–100) of a blend shape of the shared mesh.
---@param index integer
---@return number
function T_Zenlo_Engine_SkinnedMeshRenderer:GetBlendShapeWeight(index) end

---@param index integer
---@param weight number
function T_Zenlo_Engine_SkinnedMeshRenderer:SetBlendShapeWeight(index, weight) end

--- Writes the current deformed geometry (in world space) into target.
---@param target CS.Zenlo.Engine.Mesh
function T_Zenlo_Engine_SkinnedMeshRenderer:BakeMesh(target) end

--- Skins and hands the result to device as a frame would, without a camera (for measuring).
---@param device userdata
function T_Zenlo_Engine_SkinnedMeshRenderer:DrawForBenchmark(device) end

--- The coordinate space of a transform operation.
---@class CS.Zenlo.Engine.Space
---@field World integer
---@field Self integer
local T_Zenlo_Engine_Space = {}

--- A sphere collider; under non-uniform scale the radius follows the largest axis.
---@class CS.Zenlo.Engine.SphereCollider: CS.Zenlo.Engine.Collider
---@field center CS.Zenlo.Engine.Vector3 The sphere centre in the object's local space.
---@field radius number The radius in the object's local space.
---@overload fun(): CS.Zenlo.Engine.SphereCollider
local T_Zenlo_Engine_SphereCollider = {}

--- A texture atlas of the 2D skeletal animation runtime: the atlas text and the materials of its pages.
---@class CS.Zenlo.Engine.SpineAtlasAsset: CS.Zenlo.Engine.EngineObject
---@field atlasFile CS.Zenlo.Engine.TextAsset The atlas description text (page images, regions).
---@field materials CS.Zenlo.Engine.Material[] One material per atlas page.
---@overload fun(): CS.Zenlo.Engine.SpineAtlasAsset
local T_Zenlo_Engine_SpineAtlasAsset = {}

--- A rectangle of a texture with a pivot and nine-slice borders, in texture pixels.
---@class CS.Zenlo.Engine.Sprite: CS.Zenlo.Engine.EngineObject
---@field texture CS.Zenlo.Engine.Texture2D
---@field rect CS.Zenlo.Engine.Rect Where the sprite lies in its texture, in pixels.
---@field textureRect CS.Zenlo.Engine.Rect
---@field pivot CS.Zenlo.Engine.Vector2 The pivot in pixels from the rectangle's bottom-left corner.
---@field pixelsPerUnit number
---@field border CS.Zenlo.Engine.Vector4 Nine-slice borders in pixels: left, bottom, right, top.
---@field uvRect CS.Zenlo.Engine.Vector4 The rectangle in UV space: xMin, yMin, xMax, yMax.
---@field bounds CS.Zenlo.Engine.Bounds
local T_Zenlo_Engine_Sprite = {}

--- Makes a sprite. pivot is normalised (0.5, 0.5 is the centre); border is left, bottom, right, top.
---@param texture CS.Zenlo.Engine.Texture2D
---@param rect CS.Zenlo.Engine.Rect
---@param pivot CS.Zenlo.Engine.Vector2
---@param pixelsPerUnit? number default 100
---@param border? CS.Zenlo.Engine.Vector4 default nil
---@return CS.Zenlo.Engine.Sprite
function T_Zenlo_Engine_Sprite.Create(texture, rect, pivot, pixelsPerUnit, border) end

--- Draws a sprite as a quad in the object's plane, sized by the sprite's pixels per unit.
---@class CS.Zenlo.Engine.SpriteRenderer: CS.Zenlo.Engine.Renderer
---@field sprite CS.Zenlo.Engine.Sprite
---@field color CS.Zenlo.Engine.Color
---@field flipX boolean
---@field flipY boolean
---@field bounds CS.Zenlo.Engine.Bounds
---@overload fun(): CS.Zenlo.Engine.SpriteRenderer
local T_Zenlo_Engine_SpriteRenderer = {}

--- The contents of a text or binary file from content: its bytes, and its text read as UTF-8.
---@class CS.Zenlo.Engine.TextAsset: CS.Zenlo.Engine.EngineObject
---@field text string The bytes read as UTF-8, without a leading byte-order mark.
---@field bytes string A copy of the file's bytes.
---@field dataSize integer
---@overload fun(text: string): CS.Zenlo.Engine.TextAsset
---@overload fun(bytes: string, name?: string): CS.Zenlo.Engine.TextAsset
local T_Zenlo_Engine_TextAsset = {}

--- The bytes without copying them; do not change them.
---@return userdata
function T_Zenlo_Engine_TextAsset:GetData() end

--- Base of textures. The rendering device uploads a texture when its contentVersion changes.
---@class CS.Zenlo.Engine.Texture: CS.Zenlo.Engine.EngineObject
---@field width integer
---@field height integer
---@field filterMode integer
---@field wrapMode integer
---@field contentVersion integer Grows whenever the pixels change; devices re-upload when it differs from what they hold.
---@field deviceData any The device's own object for this texture; only the rendering device reads or writes it.
---@field texelSize CS.Zenlo.Engine.Vector2
local T_Zenlo_Engine_Texture = {}

--- A 2D texture whose pixels live in memory (RGBA, rows from the bottom up) and on the device.
---@class CS.Zenlo.Engine.Texture2D: CS.Zenlo.Engine.Texture
---@field MaxImagePixels integer The most pixels an image file may decode to (8192 × 8192).
---@field whiteTexture CS.Zenlo.Engine.Texture2D A 1×1 opaque white texture, the default for untextured drawing.
---@field blackTexture CS.Zenlo.Engine.Texture2D
---@overload fun(width: integer, height: integer): CS.Zenlo.Engine.Texture2D
local T_Zenlo_Engine_Texture2D = {}

--- Decodes an image into a new texture; null when the bytes are not an image.
---@param data string
---@param name? string default ""
---@return CS.Zenlo.Engine.Texture2D
function T_Zenlo_Engine_Texture2D.FromImage(data, name) end

--- Replaces size and pixels with a decoded PNG or JPEG image. False (texture unchanged) when the bytes are not an image or it has more than Texture2D.MaxImagePixels pixels.
---@param data string
---@return boolean
function T_Zenlo_Engine_Texture2D:LoadImage(data) end

---@return CS.Zenlo.Engine.Color32[]
function T_Zenlo_Engine_Texture2D:GetPixels32() end

---@param x integer
---@param y integer
---@return CS.Zenlo.Engine.Color
function T_Zenlo_Engine_Texture2D:GetPixel(x, y) end

--- Bilinear sample at UV coordinates.
---@param u number
---@param v number
---@return CS.Zenlo.Engine.Color
function T_Zenlo_Engine_Texture2D:GetPixelBilinear(u, v) end

---@param x integer
---@param y integer
---@param color CS.Zenlo.Engine.Color
function T_Zenlo_Engine_Texture2D:SetPixel(x, y, color) end

---@param pixels CS.Zenlo.Engine.Color32[]
function T_Zenlo_Engine_Texture2D:SetPixels32(pixels) end

--- Changes the size; the pixels are cleared.
---@param newWidth integer
---@param newHeight integer
function T_Zenlo_Engine_Texture2D:Reinitialize(newWidth, newHeight) end

--- Sends pixel changes to the device on the next draw.
function T_Zenlo_Engine_Texture2D:Apply() end

--- The pixels as a PNG file.
---@return string
function T_Zenlo_Engine_Texture2D:EncodeToPNG() end

--- Frame time of the current world. Values change only between frames, so every reader in one frame sees the same numbers.
---@class CS.Zenlo.Engine.Time
---@field time number Scaled game time at the start of this frame, in seconds.
---@field deltaTime number Scaled seconds since the last frame (the fixed step inside FixedUpdate).
---@field unscaledTime number
---@field unscaledDeltaTime number
---@field realtimeSinceStartup number Real seconds since the engine started, read from the clock at the start of the frame.
---@field realtimeSinceStartupAsDouble number
---@field frameCount integer
---@field fixedTime number
---@field fixedDeltaTime number
---@field maximumDeltaTime number The longest frame delta the game sees; longer stalls are cut to this.
---@field maximumFixedStepsPerFrame integer
---@field inFixedTimeStep boolean
---@field smoothDeltaTime number
---@field timeScale number How fast game time runs; 0 freezes scaled time (unscaled time goes on).
local T_Zenlo_Engine_Time = {}

--- One finger on the screen, in pixels from the bottom-left corner.
---@class CS.Zenlo.Engine.Touch
---@field fingerId integer
---@field position CS.Zenlo.Engine.Vector2
---@field rawPosition CS.Zenlo.Engine.Vector2
---@field deltaPosition CS.Zenlo.Engine.Vector2
---@field deltaTime number
---@field tapCount integer
---@field phase integer
---@field pressure number
---@overload fun(): CS.Zenlo.Engine.Touch
local T_Zenlo_Engine_Touch = {}

--- The phase of a touch in this frame.
---@class CS.Zenlo.Engine.TouchPhase
---@field Began integer
---@field Moved integer
---@field Stationary integer
---@field Ended integer
---@field Canceled integer
local T_Zenlo_Engine_TouchPhase = {}

--- Leaves a strip behind its moving object: a point every minVertexDistance units, each kept for time seconds, drawn facing the camera with a width and a colour along the trail (0 at the object, 1 at the oldest point).
---@class CS.Zenlo.Engine.TrailRenderer: CS.Zenlo.Engine.Renderer
---@field MaxPoints integer The most points a trail keeps; past it the oldest go first, whatever its time.
---@field time number Seconds a point of the trail lives.
---@field minVertexDistance number
---@field startWidth number
---@field endWidth number
---@field widthCurve CS.Zenlo.Engine.KeyedCurve Width along the trail; none blends startWidth into endWidth.
---@field widthMultiplier number
---@field colorGradient CS.Zenlo.Engine.Gradient Colour along the trail; none is white.
---@field emitting boolean Whether the trail grows; off, the points it has age away.
---@field positionCount integer Points of the trail now, oldest first.
---@field stripMesh CS.Zenlo.Engine.Mesh
---@field bounds CS.Zenlo.Engine.Bounds
---@overload fun(): CS.Zenlo.Engine.TrailRenderer
local T_Zenlo_Engine_TrailRenderer = {}

---@param index integer
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_TrailRenderer:GetPosition(index) end

--- Removes every point; the trail starts again from where the object is.
function T_Zenlo_Engine_TrailRenderer:Clear() end

--- Position, rotation and scale of a scene object, relative to its parent, and its place among siblings.
---@class CS.Zenlo.Engine.Transform: CS.Zenlo.Engine.Component
---@field parent CS.Zenlo.Engine.Transform
---@field root CS.Zenlo.Engine.Transform
---@field childCount integer
---@field localPosition CS.Zenlo.Engine.Vector3
---@field localRotation CS.Zenlo.Engine.Quaternion
---@field localScale CS.Zenlo.Engine.Vector3
---@field localEulerAngles CS.Zenlo.Engine.Vector3
---@field position CS.Zenlo.Engine.Vector3 World position.
---@field rotation CS.Zenlo.Engine.Quaternion World rotation.
---@field eulerAngles CS.Zenlo.Engine.Vector3
---@field lossyScale CS.Zenlo.Engine.Vector3 Approximate world scale (exact without skewed parents).
---@field forward CS.Zenlo.Engine.Vector3
---@field right CS.Zenlo.Engine.Vector3
---@field up CS.Zenlo.Engine.Vector3
---@field localToWorldMatrix CS.Zenlo.Engine.Matrix4x4
---@field worldToLocalMatrix CS.Zenlo.Engine.Matrix4x4
---@overload fun(): CS.Zenlo.Engine.Transform
local T_Zenlo_Engine_Transform = {}

---@param index integer
---@return CS.Zenlo.Engine.Transform
function T_Zenlo_Engine_Transform:GetChild(index) end

---@param p CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Transform:TransformPoint(p) end

---@param p CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Transform:InverseTransformPoint(p) end

---@param d CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Transform:TransformDirection(d) end

---@param d CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Transform:InverseTransformDirection(d) end

---@param v CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Transform:TransformVector(v) end

---@param v CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Transform:InverseTransformVector(v) end

---@param worldPosition CS.Zenlo.Engine.Vector3
---@param worldRotation CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Transform:SetPositionAndRotation(worldPosition, worldRotation) end

---@param pos CS.Zenlo.Engine.Vector3
---@param rot CS.Zenlo.Engine.Quaternion
function T_Zenlo_Engine_Transform:SetLocalPositionAndRotation(pos, rot) end

---@param x number
---@param y number
---@param z number
---@param relativeTo? integer default 1
---@overload fun(self: CS.Zenlo.Engine.Transform, translation: CS.Zenlo.Engine.Vector3, relativeTo?: integer)
function T_Zenlo_Engine_Transform:Translate(x, y, z, relativeTo) end

---@param x number
---@param y number
---@param z number
---@param relativeTo? integer default 1
---@overload fun(self: CS.Zenlo.Engine.Transform, axis: CS.Zenlo.Engine.Vector3, angle: number, relativeTo?: integer)
---@overload fun(self: CS.Zenlo.Engine.Transform, eulers: CS.Zenlo.Engine.Vector3, relativeTo?: integer)
function T_Zenlo_Engine_Transform:Rotate(x, y, z, relativeTo) end

---@param point CS.Zenlo.Engine.Vector3
---@param axis CS.Zenlo.Engine.Vector3
---@param angle number
function T_Zenlo_Engine_Transform:RotateAround(point, axis, angle) end

---@param worldPosition CS.Zenlo.Engine.Vector3
---@param worldUp CS.Zenlo.Engine.Vector3
---@overload fun(self: CS.Zenlo.Engine.Transform, worldPosition: CS.Zenlo.Engine.Vector3)
---@overload fun(self: CS.Zenlo.Engine.Transform, target: CS.Zenlo.Engine.Transform)
function T_Zenlo_Engine_Transform:LookAt(worldPosition, worldUp) end

--- Moves under a new parent; with worldPositionStays the world placement is kept.
---@param newParent CS.Zenlo.Engine.Transform
---@param worldPositionStays? boolean default true
function T_Zenlo_Engine_Transform:SetParent(newParent, worldPositionStays) end

---@return integer
function T_Zenlo_Engine_Transform:GetSiblingIndex() end

---@param index integer
function T_Zenlo_Engine_Transform:SetSiblingIndex(index) end

function T_Zenlo_Engine_Transform:SetAsFirstSibling() end

function T_Zenlo_Engine_Transform:SetAsLastSibling() end

--- Finds a descendant by name, or by a slash path such as "Panel/Button/Label".
---@param path string
---@return CS.Zenlo.Engine.Transform
function T_Zenlo_Engine_Transform:Find(path) end

--- Depth-first search of all descendants by name.
---@param name string
---@return CS.Zenlo.Engine.Transform
function T_Zenlo_Engine_Transform:FindDeep(name) end

---@param other CS.Zenlo.Engine.Transform
---@return boolean
function T_Zenlo_Engine_Transform:IsChildOf(other) end

function T_Zenlo_Engine_Transform:DetachChildren() end

---@return CS.Zenlo.Engine.Transform[]
function T_Zenlo_Engine_Transform:Children() end

---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOMove(endValue, duration, snapping) end

---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOMoveX(endValue, duration, snapping) end

---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOMoveY(endValue, duration, snapping) end

---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOMoveZ(endValue, duration, snapping) end

---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOLocalMove(endValue, duration, snapping) end

---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOLocalMoveX(endValue, duration, snapping) end

---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOLocalMoveY(endValue, duration, snapping) end

---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOLocalMoveZ(endValue, duration, snapping) end

--- Uniform scale.
---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(self: CS.Zenlo.Engine.Transform, endValue: number, duration: number): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOScale(endValue, duration) end

---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOScaleX(endValue, duration) end

---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOScaleY(endValue, duration) end

---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOScaleZ(endValue, duration) end

---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param mode? integer default 0
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DORotate(endValue, duration, mode) end

---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param mode? integer default 0
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOLocalRotate(endValue, duration, mode) end

---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param snapping? boolean default false
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(self: CS.Zenlo.Engine.Transform, duration: number, strength?: number, vibrato?: integer, randomness?: number, snapping?: boolean, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOShakePosition(duration, strength, vibrato, randomness, snapping, fadeOut) end

--- Shakes the local rotation by up to strength degrees.
---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(self: CS.Zenlo.Engine.Transform, duration: number, strength?: number, vibrato?: integer, randomness?: number, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOShakeRotation(duration, strength, vibrato, randomness, fadeOut) end

---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(self: CS.Zenlo.Engine.Transform, duration: number, strength?: number, vibrato?: integer, randomness?: number, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOShakeScale(duration, strength, vibrato, randomness, fadeOut) end

---@param punch CS.Zenlo.Engine.Vector3
---@param duration number
---@param vibrato? integer default 10
---@param elasticity? number default 1
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOPunchPosition(punch, duration, vibrato, elasticity, snapping) end

---@param punch CS.Zenlo.Engine.Vector3
---@param duration number
---@param vibrato? integer default 10
---@param elasticity? number default 1
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOPunchScale(punch, duration, vibrato, elasticity) end

---@param punch CS.Zenlo.Engine.Vector3
---@param duration number
---@param vibrato? integer default 10
---@param elasticity? number default 1
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOPunchRotation(punch, duration, vibrato, elasticity) end

---@param endValue CS.Zenlo.Engine.Vector3
---@param jumpPower number
---@param numJumps integer
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOJump(endValue, jumpPower, numJumps, duration, snapping) end

---@param endValue CS.Zenlo.Engine.Vector3
---@param jumpPower number
---@param numJumps integer
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOLocalJump(endValue, jumpPower, numJumps, duration, snapping) end

--- Moves along world-space waypoints from the current position.
---@param path CS.Zenlo.Engine.Vector3[]
---@param duration number
---@param pathType? integer default 0
---@param pathMode? integer default 1
---@param resolution? integer default 10
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOPath(path, duration, pathType, pathMode, resolution) end

--- Moves along local-space waypoints from the current local position.
---@param path CS.Zenlo.Engine.Vector3[]
---@param duration number
---@param pathType? integer default 0
---@param pathMode? integer default 1
---@param resolution? integer default 10
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Transform:DOLocalPath(path, duration, pathType, pathMode, resolution) end

function T_Zenlo_Engine_Transform:DestroyAllChild() end

---@return number x
---@return number y
---@return number z
function T_Zenlo_Engine_Transform:GetPosition() end

---@return number x
---@return number y
---@return number z
function T_Zenlo_Engine_Transform:GetLocalPosition() end

---@return number x
---@return number y
---@return number z
function T_Zenlo_Engine_Transform:GetEulerAngles() end

---@return number x
---@return number y
---@return number z
function T_Zenlo_Engine_Transform:GetLocalEulerAngles() end

---@return number x
---@return number y
---@return number z
function T_Zenlo_Engine_Transform:GetLocalScale() end

---@param x number
---@param y number
---@param z number
function T_Zenlo_Engine_Transform:SetPosition(x, y, z) end

---@param x number
---@param y number
---@param z number
function T_Zenlo_Engine_Transform:SetLocalPosition(x, y, z) end

---@param x number
---@param y number
---@param z number
function T_Zenlo_Engine_Transform:SetLocalScale(x, y, z) end

---@param x number
---@param y number
---@param z number
function T_Zenlo_Engine_Transform:SetEulerAngles(x, y, z) end

---@param x number
---@param y number
---@param z number
function T_Zenlo_Engine_Transform:SetLocalEulerAngles(x, y, z) end

--- What a web request sends as its body. Owned by the request and disposed with it.
---@class CS.Zenlo.Engine.UploadHandler
---@field data string The bytes to send; null once disposed.
---@field contentType string The body's content type; null sends none (a Content-Type request header wins over it).
---@field isDisposed boolean
local T_Zenlo_Engine_UploadHandler = {}

function T_Zenlo_Engine_UploadHandler:Dispose() end

--- Sends a byte buffer as the request body, unchanged.
---@class CS.Zenlo.Engine.UploadHandlerRaw: CS.Zenlo.Engine.UploadHandler
---@field data string
---@overload fun(data: string): CS.Zenlo.Engine.UploadHandlerRaw
local T_Zenlo_Engine_UploadHandlerRaw = {}

--- A 2D vector of floats.
---@class CS.Zenlo.Engine.Vector2
---@field x number
---@field y number
---@field zero CS.Zenlo.Engine.Vector2
---@field one CS.Zenlo.Engine.Vector2
---@field up CS.Zenlo.Engine.Vector2
---@field down CS.Zenlo.Engine.Vector2
---@field left CS.Zenlo.Engine.Vector2
---@field right CS.Zenlo.Engine.Vector2
---@field sqrMagnitude number
---@field magnitude number
---@field normalized CS.Zenlo.Engine.Vector2
---@operator add(CS.Zenlo.Engine.Vector2): CS.Zenlo.Engine.Vector2
---@operator sub(CS.Zenlo.Engine.Vector2): CS.Zenlo.Engine.Vector2
---@operator unm: CS.Zenlo.Engine.Vector2
---@operator mul(number): CS.Zenlo.Engine.Vector2
---@operator mul(CS.Zenlo.Engine.Vector2): CS.Zenlo.Engine.Vector2
---@operator div(number): CS.Zenlo.Engine.Vector2
---@operator div(CS.Zenlo.Engine.Vector2): CS.Zenlo.Engine.Vector2
---@overload fun(x: number, y: number): CS.Zenlo.Engine.Vector2
---@overload fun(): CS.Zenlo.Engine.Vector2
local T_Zenlo_Engine_Vector2 = {}

---@param a CS.Zenlo.Engine.Vector2
---@param b CS.Zenlo.Engine.Vector2
---@return number
function T_Zenlo_Engine_Vector2.Dot(a, b) end

---@param a CS.Zenlo.Engine.Vector2
---@param b CS.Zenlo.Engine.Vector2
---@return number
function T_Zenlo_Engine_Vector2.Distance(a, b) end

---@param a CS.Zenlo.Engine.Vector2
---@param b CS.Zenlo.Engine.Vector2
---@param t number
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Vector2.Lerp(a, b, t) end

---@param a CS.Zenlo.Engine.Vector2
---@param b CS.Zenlo.Engine.Vector2
---@param t number
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Vector2.LerpUnclamped(a, b, t) end

---@param a CS.Zenlo.Engine.Vector2
---@param b CS.Zenlo.Engine.Vector2
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Vector2.Scale(a, b) end

---@param a CS.Zenlo.Engine.Vector2
---@param b CS.Zenlo.Engine.Vector2
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Vector2.Min(a, b) end

---@param a CS.Zenlo.Engine.Vector2
---@param b CS.Zenlo.Engine.Vector2
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Vector2.Max(a, b) end

---@param v CS.Zenlo.Engine.Vector2
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Vector2.Perpendicular(v) end

---@param direction CS.Zenlo.Engine.Vector2
---@param normal CS.Zenlo.Engine.Vector2
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Vector2.Reflect(direction, normal) end

---@param v CS.Zenlo.Engine.Vector2
---@param maxLength number
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Vector2.ClampMagnitude(v, maxLength) end

---@param current CS.Zenlo.Engine.Vector2
---@param target CS.Zenlo.Engine.Vector2
---@param maxDistanceDelta number
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_Vector2.MoveTowards(current, target, maxDistanceDelta) end

--- Unsigned angle in degrees between two vectors.
---@param from CS.Zenlo.Engine.Vector2
---@param to CS.Zenlo.Engine.Vector2
---@return number
function T_Zenlo_Engine_Vector2.Angle(from, to) end

---@param from CS.Zenlo.Engine.Vector2
---@param to CS.Zenlo.Engine.Vector2
---@return number
function T_Zenlo_Engine_Vector2.SignedAngle(from, to) end

function T_Zenlo_Engine_Vector2:Normalize() end

---@param newX number
---@param newY number
function T_Zenlo_Engine_Vector2:Set(newX, newY) end

---@param index integer
---@return number
function T_Zenlo_Engine_Vector2:get_Item(index) end

---@param index integer
---@param value number
function T_Zenlo_Engine_Vector2:set_Item(index, value) end

--- A 3D vector of floats; +Y is up, +Z is forward (left-handed).
---@class CS.Zenlo.Engine.Vector3
---@field x number
---@field y number
---@field z number
---@field zero CS.Zenlo.Engine.Vector3
---@field one CS.Zenlo.Engine.Vector3
---@field up CS.Zenlo.Engine.Vector3
---@field down CS.Zenlo.Engine.Vector3
---@field left CS.Zenlo.Engine.Vector3
---@field right CS.Zenlo.Engine.Vector3
---@field forward CS.Zenlo.Engine.Vector3
---@field back CS.Zenlo.Engine.Vector3
---@field sqrMagnitude number
---@field magnitude number
---@field normalized CS.Zenlo.Engine.Vector3
---@operator add(CS.Zenlo.Engine.Vector3): CS.Zenlo.Engine.Vector3
---@operator sub(CS.Zenlo.Engine.Vector3): CS.Zenlo.Engine.Vector3
---@operator unm: CS.Zenlo.Engine.Vector3
---@operator mul(number): CS.Zenlo.Engine.Vector3
---@operator div(number): CS.Zenlo.Engine.Vector3
---@overload fun(x: number, y: number, z: number): CS.Zenlo.Engine.Vector3
---@overload fun(x: number, y: number): CS.Zenlo.Engine.Vector3
---@overload fun(): CS.Zenlo.Engine.Vector3
local T_Zenlo_Engine_Vector3 = {}

---@param a CS.Zenlo.Engine.Vector3
---@param b CS.Zenlo.Engine.Vector3
---@return number
function T_Zenlo_Engine_Vector3.Dot(a, b) end

---@param a CS.Zenlo.Engine.Vector3
---@param b CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.Cross(a, b) end

---@param a CS.Zenlo.Engine.Vector3
---@param b CS.Zenlo.Engine.Vector3
---@return number
function T_Zenlo_Engine_Vector3.Distance(a, b) end

---@param a CS.Zenlo.Engine.Vector3
---@param b CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.Scale(a, b) end

---@param a CS.Zenlo.Engine.Vector3
---@param b CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.Min(a, b) end

---@param a CS.Zenlo.Engine.Vector3
---@param b CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.Max(a, b) end

---@param v CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.Normalize(v) end

---@param a CS.Zenlo.Engine.Vector3
---@param b CS.Zenlo.Engine.Vector3
---@param t number
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.Lerp(a, b, t) end

---@param a CS.Zenlo.Engine.Vector3
---@param b CS.Zenlo.Engine.Vector3
---@param t number
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.LerpUnclamped(a, b, t) end

--- Spherical interpolation of direction and linear interpolation of length.
---@param a CS.Zenlo.Engine.Vector3
---@param b CS.Zenlo.Engine.Vector3
---@param t number
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.Slerp(a, b, t) end

---@param a CS.Zenlo.Engine.Vector3
---@param b CS.Zenlo.Engine.Vector3
---@param t number
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.SlerpUnclamped(a, b, t) end

---@param current CS.Zenlo.Engine.Vector3
---@param target CS.Zenlo.Engine.Vector3
---@param maxDistanceDelta number
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.MoveTowards(current, target, maxDistanceDelta) end

---@param v CS.Zenlo.Engine.Vector3
---@param maxLength number
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.ClampMagnitude(v, maxLength) end

---@param v CS.Zenlo.Engine.Vector3
---@param onNormal CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.Project(v, onNormal) end

---@param v CS.Zenlo.Engine.Vector3
---@param planeNormal CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.ProjectOnPlane(v, planeNormal) end

---@param direction CS.Zenlo.Engine.Vector3
---@param normal CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector3
function T_Zenlo_Engine_Vector3.Reflect(direction, normal) end

--- Unsigned angle in degrees between two vectors.
---@param from CS.Zenlo.Engine.Vector3
---@param to CS.Zenlo.Engine.Vector3
---@return number
function T_Zenlo_Engine_Vector3.Angle(from, to) end

---@param from CS.Zenlo.Engine.Vector3
---@param to CS.Zenlo.Engine.Vector3
---@param axis CS.Zenlo.Engine.Vector3
---@return number
function T_Zenlo_Engine_Vector3.SignedAngle(from, to, axis) end

function T_Zenlo_Engine_Vector3:Normalize() end

---@param newX number
---@param newY number
---@param newZ number
function T_Zenlo_Engine_Vector3:Set(newX, newY, newZ) end

---@param index integer
---@return number
function T_Zenlo_Engine_Vector3:get_Item(index) end

---@param index integer
---@param value number
function T_Zenlo_Engine_Vector3:set_Item(index, value) end

--- A 4D vector of floats (also used for shader vector properties).
---@class CS.Zenlo.Engine.Vector4
---@field x number
---@field y number
---@field z number
---@field w number
---@field zero CS.Zenlo.Engine.Vector4
---@field one CS.Zenlo.Engine.Vector4
---@field sqrMagnitude number
---@field magnitude number
---@field normalized CS.Zenlo.Engine.Vector4
---@operator add(CS.Zenlo.Engine.Vector4): CS.Zenlo.Engine.Vector4
---@operator sub(CS.Zenlo.Engine.Vector4): CS.Zenlo.Engine.Vector4
---@operator unm: CS.Zenlo.Engine.Vector4
---@operator mul(number): CS.Zenlo.Engine.Vector4
---@operator div(number): CS.Zenlo.Engine.Vector4
---@overload fun(x: number, y: number, z: number, w: number): CS.Zenlo.Engine.Vector4
---@overload fun(x: number, y: number, z: number): CS.Zenlo.Engine.Vector4
---@overload fun(): CS.Zenlo.Engine.Vector4
local T_Zenlo_Engine_Vector4 = {}

---@param a CS.Zenlo.Engine.Vector4
---@param b CS.Zenlo.Engine.Vector4
---@return number
function T_Zenlo_Engine_Vector4.Dot(a, b) end

---@param a CS.Zenlo.Engine.Vector4
---@param b CS.Zenlo.Engine.Vector4
---@param t number
---@return CS.Zenlo.Engine.Vector4
function T_Zenlo_Engine_Vector4.Lerp(a, b, t) end

---@param a CS.Zenlo.Engine.Vector4
---@param b CS.Zenlo.Engine.Vector4
---@param t number
---@return CS.Zenlo.Engine.Vector4
function T_Zenlo_Engine_Vector4.LerpUnclamped(a, b, t) end

---@param a CS.Zenlo.Engine.Vector4
---@param b CS.Zenlo.Engine.Vector4
---@return CS.Zenlo.Engine.Vector4
function T_Zenlo_Engine_Vector4.Scale(a, b) end

---@param a CS.Zenlo.Engine.Vector4
---@param b CS.Zenlo.Engine.Vector4
---@return number
function T_Zenlo_Engine_Vector4.Distance(a, b) end

---@param newX number
---@param newY number
---@param newZ number
---@param newW number
function T_Zenlo_Engine_Vector4:Set(newX, newY, newZ, newW) end

---@param index integer
---@return number
function T_Zenlo_Engine_Vector4:get_Item(index) end

---@param index integer
---@param value number
function T_Zenlo_Engine_Vector4:set_Item(index, value) end

--- Waits until the frame has been drawn.
---@class CS.Zenlo.Engine.WaitForEndOfFrame
---@overload fun(): CS.Zenlo.Engine.WaitForEndOfFrame
local T_Zenlo_Engine_WaitForEndOfFrame = {}

--- Waits the given seconds of scaled game time (forever while the time scale is 0).
---@class CS.Zenlo.Engine.WaitForSeconds
---@field seconds number
---@overload fun(seconds: number): CS.Zenlo.Engine.WaitForSeconds
local T_Zenlo_Engine_WaitForSeconds = {}

--- Waits the given seconds of unscaled real time.
---@class CS.Zenlo.Engine.WaitForSecondsRealtime
---@field seconds number
---@overload fun(seconds: number): CS.Zenlo.Engine.WaitForSecondsRealtime
local T_Zenlo_Engine_WaitForSecondsRealtime = {}

--- Form fields for a POST. Text-only forms encode as "application/x-www-form-urlencoded"; forms with binary data (or with multipart set) as "multipart/form-data".
---@class CS.Zenlo.Engine.WebForm
---@field multipart boolean True when the form is sent as multipart: it holds binary data or was asked to.
---@field contentType string The body's content type, with the boundary for multipart forms.
---@field headers table<string, string> The headers a request must send with data (the content type).
---@field data string The encoded body.
---@overload fun(): CS.Zenlo.Engine.WebForm
local T_Zenlo_Engine_WebForm = {}

--- Adds a text field, sent as UTF-8.
---@param fieldName string
---@param value string
---@overload fun(self: CS.Zenlo.Engine.WebForm, fieldName: string, value: integer)
function T_Zenlo_Engine_WebForm:AddField(fieldName, value) end

--- Adds a file part; the form becomes multipart.
---@param fieldName string
---@param contents string
---@param fileName? string default nil
---@param mimeType? string default nil
function T_Zenlo_Engine_WebForm:AddBinaryData(fieldName, contents, fileName, mimeType) end

--- One HTTP transfer: set method, URL, headers, time-out and handlers, then WebRequest.SendWebRequest. The transfer runs in the background; its outcome (result, responseCode, error, response headers, the download handler's data) shows on the main thread once the returned operation is done. Progress counters move while it runs. Disposing aborts a running transfer and disposes the handlers.
---@class CS.Zenlo.Engine.WebRequest
---@field kHttpVerbGET string
---@field kHttpVerbPOST string
---@field kHttpVerbPUT string
---@field kHttpVerbHEAD string
---@field kHttpVerbDELETE string
---@field method string The HTTP method, upper case ("GET" by default).
---@field url string The absolute http or https address.
---@field timeout integer Seconds the whole transfer may take before it fails with "Request timeout"; 0 waits without limit.
---@field downloadHandler CS.Zenlo.Engine.DownloadHandler Takes the response body; null discards it (the bytes are still counted).
---@field uploadHandler CS.Zenlo.Engine.UploadHandler Supplies the request body; null sends none.
---@field isSent boolean True once WebRequest.SendWebRequest was called.
---@field isDone boolean True once the outcome has been handed to the main thread.
---@field result integer The outcome; WebRequestResult.InProgress until done.
---@field responseCode integer The HTTP response code; 0 until done and when no response arrived.
---@field error string What went wrong; null while running and after a success.
---@field downloadedBytes integer Bytes of the response body received so far.
---@field uploadedBytes integer Bytes of the request body sent so far.
---@field downloadProgress number From 0 to 1 by the announced body length (0 while it is unknown); 1 after a success.
---@field uploadProgress number From 0 to 1 by the request body sent; 1 once a request without body is done.
---@overload fun(url: string, method?: string): CS.Zenlo.Engine.WebRequest
---@overload fun(): CS.Zenlo.Engine.WebRequest
---@overload fun(url: string, method: string, downloadHandler: CS.Zenlo.Engine.DownloadHandler, uploadHandler: CS.Zenlo.Engine.UploadHandler): CS.Zenlo.Engine.WebRequest
local T_Zenlo_Engine_WebRequest = {}

--- A GET whose body is kept in memory.
---@param url string
---@return CS.Zenlo.Engine.WebRequest
function T_Zenlo_Engine_WebRequest.Get(url) end

--- A POST of a form (URL-encoded or multipart), with the form's content type.
---@param url string
---@param form CS.Zenlo.Engine.WebForm
---@return CS.Zenlo.Engine.WebRequest
---@overload fun(url: string, fields: userdata[]): CS.Zenlo.Engine.WebRequest
function T_Zenlo_Engine_WebRequest.Post(url, form) end

--- Sets a request header, replacing an earlier value of the same name.
---@param name string
---@param value string
function T_Zenlo_Engine_WebRequest:SetRequestHeader(name, value) end

--- A request header set before, or null.
---@param name string
---@return string
function T_Zenlo_Engine_WebRequest:GetRequestHeader(name) end

--- Starts the transfer. A request is sent once; make a new one for another transfer.
---@return CS.Zenlo.Engine.WebRequestAsyncOperation
function T_Zenlo_Engine_WebRequest:SendWebRequest() end

--- Stops a running transfer; it ends as a connection error "Request aborted". Nothing happens once done.
function T_Zenlo_Engine_WebRequest:Abort() end

function T_Zenlo_Engine_WebRequest:Dispose() end

--- A response header by case-insensitive name; null until done or when absent.
---@param name string
---@return string
function T_Zenlo_Engine_WebRequest:GetResponseHeader(name) end

--- All response headers (names case-insensitive, repeated values joined by ", "); null until done or when no response arrived.
---@return table<string, string>
function T_Zenlo_Engine_WebRequest:GetResponseHeaders() end

--- The pending transfer of a WebRequest; yield it from a coroutine to wait for the result.
---@class CS.Zenlo.Engine.WebRequestAsyncOperation: CS.Zenlo.Engine.AsyncOperation
---@field webRequest CS.Zenlo.Engine.WebRequest The request this operation sends.
local T_Zenlo_Engine_WebRequestAsyncOperation = {}

--- Blocks the calling thread until the transfer has ended and hands its outcome over. Frames do not run meanwhile; use it only where a blocking call is wanted.
function T_Zenlo_Engine_WebRequestAsyncOperation:WaitForCompletion() end

--- How a web request ended.
---@class CS.Zenlo.Engine.WebRequestResult
---@field InProgress integer
---@field Success integer
---@field ConnectionError integer
---@field ProtocolError integer
---@field DataProcessingError integer
local T_Zenlo_Engine_WebRequestResult = {}

--- What a curve or clip does before its first and after its last key.
---@class CS.Zenlo.Engine.WrapMode
---@field Default integer
---@field Once integer
---@field Clamp integer
---@field Loop integer
---@field PingPong integer
---@field ClampForever integer
local T_Zenlo_Engine_WrapMode = {}

--- A blend between virtual cameras: a style and a duration in seconds (and a curve for CameraBlendStyle.Custom).
---@class CS.Zenlo.Engine.Cameras.CameraBlendDefinition
---@field style integer
---@field time number Seconds; zero or less (or not a number) cuts.
---@field customCurve CS.Zenlo.Engine.KeyedCurve Weight (0 = old camera, 1 = new camera) over normalised blend time, for CameraBlendStyle.Custom.
---@field cut CS.Zenlo.Engine.Cameras.CameraBlendDefinition A cut (no blend).
---@field isCut boolean True when switching to a camera with this definition happens at once.
---@overload fun(style: integer, time: number): CS.Zenlo.Engine.Cameras.CameraBlendDefinition
---@overload fun(): CS.Zenlo.Engine.Cameras.CameraBlendDefinition
local T_Zenlo_Engine_Cameras_CameraBlendDefinition = {}

--- The new camera's weight at t (0..1 of the blend's time). Always finite and within 0..1: a custom curve that is missing blends linearly.
---@param t number
---@return number
function T_Zenlo_Engine_Cameras_CameraBlendDefinition:Weight(t) end

--- How a brain moves from one live virtual camera to the next (values as stored in camera tracks).
---@class CS.Zenlo.Engine.Cameras.CameraBlendStyle
---@field Cut integer
---@field EaseInOut integer
---@field EaseIn integer
---@field EaseOut integer
---@field HardIn integer
---@field HardOut integer
---@field Linear integer
---@field Custom integer
local T_Zenlo_Engine_Cameras_CameraBlendStyle = {}

--- Sits on a rendering Camera and, after all updates of each frame, places it as the live virtual camera asks. When another camera becomes live it blends into it with defaultBlend as set at that moment; a switch during a blend blends on from wherever the camera is. With no live camera the camera stays where it was.
---@class CS.Zenlo.Engine.Cameras.CameraBrain: CS.Zenlo.Engine.Behaviour
---@field defaultBlend CS.Zenlo.Engine.Cameras.CameraBlendDefinition The blend used when the live camera changes.
---@field ignoreTimeScale boolean Blends on unscaled time instead of game time.
---@field activeVirtualCamera CS.Zenlo.Engine.Cameras.VirtualCamera The camera the brain shows (or blends into); none when no virtual camera is active.
---@field isBlending boolean
---@field blendProgress number How far the running blend is, 0..1 of its time (1 when not blending).
---@field currentState CS.Zenlo.Engine.Cameras.CameraState What the brain last gave its camera.
---@overload fun(): CS.Zenlo.Engine.Cameras.CameraBrain
local T_Zenlo_Engine_Cameras_CameraBrain = {}

--- Sets the default blend from a style and a duration (the camera tracks' form).
---@param style integer
---@param time number
function T_Zenlo_Engine_Cameras_CameraBrain:SetDefaultBlend(style, time) end

--- One step of the brain: picks the live camera, advances the blend by deltaTime, places the camera.
---@param deltaTime number
function T_Zenlo_Engine_Cameras_CameraBrain:ManualUpdate(deltaTime) end

--- Aims a virtual camera so that its look-at target sits at a chosen point of the screen, given as fractions of the width and height from the bottom-left (0.5, 0.5 is the centre).
---@class CS.Zenlo.Engine.Cameras.CameraComposer
---@field screenX number
---@field screenY number
---@overload fun(): CS.Zenlo.Engine.Cameras.CameraComposer
local T_Zenlo_Engine_Cameras_CameraComposer = {}

--- The rotation of a camera at eye that shows target at the composer's screen point; false when the target is where the camera is (no direction to aim at).
---@param eye CS.Zenlo.Engine.Vector3
---@param target CS.Zenlo.Engine.Vector3
---@param fieldOfView number
---@param aspect number
---@return boolean
---@return CS.Zenlo.Engine.Quaternion rotation
function T_Zenlo_Engine_Cameras_CameraComposer:Aim(eye, target, fieldOfView, aspect) end

--- What a virtual camera asks of the real one: placement and lens.
---@class CS.Zenlo.Engine.Cameras.CameraState
---@field position CS.Zenlo.Engine.Vector3
---@field rotation CS.Zenlo.Engine.Quaternion
---@field fieldOfView number Vertical field of view in degrees.
---@overload fun(position: CS.Zenlo.Engine.Vector3, rotation: CS.Zenlo.Engine.Quaternion, fieldOfView: number): CS.Zenlo.Engine.Cameras.CameraState
---@overload fun(): CS.Zenlo.Engine.Cameras.CameraState
local T_Zenlo_Engine_Cameras_CameraState = {}

--- The state w of the way from a to b.
---@param a CS.Zenlo.Engine.Cameras.CameraState
---@param b CS.Zenlo.Engine.Cameras.CameraState
---@param w number
---@return CS.Zenlo.Engine.Cameras.CameraState
function T_Zenlo_Engine_Cameras_CameraState.Lerp(a, b, w) end

--- A viewpoint a Cameras.CameraBrain can show: its own placement (or a follow target's plus an offset), a lens, and an aim at a look-at target, optionally framed by a Cameras.CameraComposer. Activating one (enabling it on an active object) makes it the live camera; deactivating it hands back to the one activated before it that is still active.
---@class CS.Zenlo.Engine.Cameras.VirtualCamera: CS.Zenlo.Engine.Behaviour
---@field fieldOfView number Vertical field of view in degrees (1 to 179).
---@field follow CS.Zenlo.Engine.Transform When set, the camera stands at this target's position plus followOffset.
---@field followOffset CS.Zenlo.Engine.Vector3
---@field lookAt CS.Zenlo.Engine.Transform When set, the camera turns toward this target (through the composer when it has one).
---@field composer CS.Zenlo.Engine.Cameras.CameraComposer The framing of the look-at target; none aims the target at the screen's centre.
---@field isLive boolean True while this camera is the brain's live camera (the last activated of the active ones).
---@overload fun(): CS.Zenlo.Engine.Cameras.VirtualCamera
local T_Zenlo_Engine_Cameras_VirtualCamera = {}

--- This camera's composer, made (centred) when it has none.
---@return CS.Zenlo.Engine.Cameras.CameraComposer
function T_Zenlo_Engine_Cameras_VirtualCamera:GetOrAddComposer() end

--- Where this camera wants the real camera, for a screen of aspect. A look-at target that was destroyed is dropped and the last aim kept; a target at the camera's own position keeps the last aim too.
---@param aspect number
---@return CS.Zenlo.Engine.Cameras.CameraState
function T_Zenlo_Engine_Cameras_VirtualCamera:ComputeState(aspect) end

--- Tweens of a camera's projection, background and placement. The camera is the tween's target.
---@class CS.Zenlo.Engine.Tweening.CameraTweenExtensions
local T_Zenlo_Engine_Tweening_CameraTweenExtensions = {}

--- Width over height; the camera keeps the tweened ratio until its aspect is reset.
---@param c CS.Zenlo.Engine.Camera
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_CameraTweenExtensions.DOAspect(c, endValue, duration) end

---@param c CS.Zenlo.Engine.Camera
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_CameraTweenExtensions.DOFieldOfView(c, endValue, duration) end

---@param c CS.Zenlo.Engine.Camera
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_CameraTweenExtensions.DOOrthoSize(c, endValue, duration) end

---@param c CS.Zenlo.Engine.Camera
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_CameraTweenExtensions.DONearClipPlane(c, endValue, duration) end

---@param c CS.Zenlo.Engine.Camera
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_CameraTweenExtensions.DOFarClipPlane(c, endValue, duration) end

--- Background colour.
---@param c CS.Zenlo.Engine.Camera
---@param endValue CS.Zenlo.Engine.Color
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_CameraTweenExtensions.DOColor(c, endValue, duration) end

--- Shakes the camera's local position.
---@param c CS.Zenlo.Engine.Camera
---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(c: CS.Zenlo.Engine.Camera, duration: number, strength?: number, vibrato?: integer, randomness?: number, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_CameraTweenExtensions.DOShakePosition(c, duration, strength, vibrato, randomness, fadeOut) end

--- Shakes the camera's local rotation by up to strength degrees.
---@param c CS.Zenlo.Engine.Camera
---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(c: CS.Zenlo.Engine.Camera, duration: number, strength?: number, vibrato?: integer, randomness?: number, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_CameraTweenExtensions.DOShakeRotation(c, duration, strength, vibrato, randomness, fadeOut) end

--- Easing curves. The numbers are stable: scripts and authored content store them.
---@class CS.Zenlo.Engine.Tweening.Ease
---@field Linear integer
---@field SineIn integer
---@field SineOut integer
---@field SineInOut integer
---@field QuadIn integer
---@field QuadOut integer
---@field QuadInOut integer
---@field CubicIn integer
---@field CubicOut integer
---@field CubicInOut integer
---@field QuartIn integer
---@field QuartOut integer
---@field QuartInOut integer
---@field QuintIn integer
---@field QuintOut integer
---@field QuintInOut integer
---@field ExpoIn integer
---@field ExpoOut integer
---@field ExpoInOut integer
---@field CircIn integer
---@field CircOut integer
---@field CircInOut integer
---@field ElasticIn integer
---@field ElasticOut integer
---@field ElasticInOut integer
---@field BackIn integer
---@field BackOut integer
---@field BackInOut integer
---@field BounceIn integer
---@field BounceOut integer
---@field BounceInOut integer
---@field Flash integer
---@field FlashIn integer
---@field FlashOut integer
---@field FlashInOut integer
local T_Zenlo_Engine_Tweening_Ease = {}

--- How a tween with several loops plays each one after the first.
---@class CS.Zenlo.Engine.Tweening.LoopType
---@field Restart integer
---@field Yoyo integer
---@field Incremental integer
local T_Zenlo_Engine_Tweening_LoopType = {}

--- How an object that follows a path is turned along it (when orientation is on).
---@class CS.Zenlo.Engine.Tweening.PathMode
---@field Ignore integer
---@field Full3D integer
---@field TopDown2D integer
---@field Sidescroller2D integer
local T_Zenlo_Engine_Tweening_PathMode = {}

--- The curve between path waypoints.
---@class CS.Zenlo.Engine.Tweening.PathType
---@field Linear integer
---@field CatmullRom integer
local T_Zenlo_Engine_Tweening_PathType = {}

--- Tweens of a UI rectangle's layout values. The rectangle transform is the tween's target.
---@class CS.Zenlo.Engine.Tweening.RectTransformTweenExtensions
local T_Zenlo_Engine_Tweening_RectTransformTweenExtensions = {}

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue CS.Zenlo.Engine.Vector2
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOAnchorPos(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOAnchorPosX(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOAnchorPosY(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOAnchorPos3D(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue CS.Zenlo.Engine.Vector2
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOAnchorMax(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue CS.Zenlo.Engine.Vector2
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOAnchorMin(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue CS.Zenlo.Engine.Vector2
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOPivot(t, endValue, duration) end

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOPivotX(t, endValue, duration) end

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOPivotY(t, endValue, duration) end

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue CS.Zenlo.Engine.Vector2
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOSizeDelta(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.RectTransform
---@param endValue CS.Zenlo.Engine.Vector2
---@param jumpPower number
---@param numJumps integer
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOJumpAnchorPos(t, endValue, jumpPower, numJumps, duration, snapping) end

---@param t CS.Zenlo.Engine.RectTransform
---@param punch CS.Zenlo.Engine.Vector2
---@param duration number
---@param vibrato? integer default 10
---@param elasticity? number default 1
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOPunchAnchorPos(t, punch, duration, vibrato, elasticity, snapping) end

---@param t CS.Zenlo.Engine.RectTransform
---@param duration number
---@param strength CS.Zenlo.Engine.Vector2
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param snapping? boolean default false
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(t: CS.Zenlo.Engine.RectTransform, duration: number, strength?: number, vibrato?: integer, randomness?: number, snapping?: boolean, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_RectTransformTweenExtensions.DOShakeAnchorPos(t, duration, strength, vibrato, randomness, snapping, fadeOut) end

--- How a rotation tween reaches its end angles.
---@class CS.Zenlo.Engine.Tweening.RotateMode
---@field Fast integer
---@field FastBeyond360 integer
---@field WorldAxisAdd integer
---@field LocalAxisAdd integer
local T_Zenlo_Engine_Tweening_RotateMode = {}

--- A timeline of tweens and callbacks that plays as one tween. Build it in the frame it was created; the tweens added to it are played by it alone and die with it.
---@class CS.Zenlo.Engine.Tweening.Sequence: CS.Zenlo.Engine.Tweening.Tween
---@field ItemCount integer Number of tweens and callbacks placed on the timeline.
---@overload fun(): CS.Zenlo.Engine.Tweening.Sequence
local T_Zenlo_Engine_Tweening_Sequence = {}

--- Adds tween after everything added so far.
---@param tween CS.Zenlo.Engine.Tweening.Tween
---@return CS.Zenlo.Engine.Tweening.Sequence
function T_Zenlo_Engine_Tweening_Sequence:Append(tween) end

--- Adds tween at the start of the last tween or callback added.
---@param tween CS.Zenlo.Engine.Tweening.Tween
---@return CS.Zenlo.Engine.Tweening.Sequence
function T_Zenlo_Engine_Tweening_Sequence:Join(tween) end

--- Adds tween at the start, moving everything else later.
---@param tween CS.Zenlo.Engine.Tweening.Tween
---@return CS.Zenlo.Engine.Tweening.Sequence
function T_Zenlo_Engine_Tweening_Sequence:Prepend(tween) end

--- Adds tween at atPosition seconds.
---@param atPosition number
---@param tween CS.Zenlo.Engine.Tweening.Tween
---@return CS.Zenlo.Engine.Tweening.Sequence
function T_Zenlo_Engine_Tweening_Sequence:Insert(atPosition, tween) end

---@param callback fun()
---@return CS.Zenlo.Engine.Tweening.Sequence
function T_Zenlo_Engine_Tweening_Sequence:AppendCallback(callback) end

---@param callback fun()
---@return CS.Zenlo.Engine.Tweening.Sequence
function T_Zenlo_Engine_Tweening_Sequence:PrependCallback(callback) end

---@param atPosition number
---@param callback fun()
---@return CS.Zenlo.Engine.Tweening.Sequence
function T_Zenlo_Engine_Tweening_Sequence:InsertCallback(atPosition, callback) end

--- Adds an empty stretch of interval seconds at the end.
---@param interval number
---@return CS.Zenlo.Engine.Tweening.Sequence
function T_Zenlo_Engine_Tweening_Sequence:AppendInterval(interval) end

--- Adds an empty stretch of interval seconds at the start.
---@param interval number
---@return CS.Zenlo.Engine.Tweening.Sequence
function T_Zenlo_Engine_Tweening_Sequence:PrependInterval(interval) end

--- Tweens of a transform's placement. The transform is the tween's target.
---@class CS.Zenlo.Engine.Tweening.TransformTweenExtensions
local T_Zenlo_Engine_Tweening_TransformTweenExtensions = {}

---@param t CS.Zenlo.Engine.Transform
---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOMove(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOMoveX(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOMoveY(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOMoveZ(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOLocalMove(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOLocalMoveX(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOLocalMoveY(t, endValue, duration, snapping) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOLocalMoveZ(t, endValue, duration, snapping) end

--- Uniform scale.
---@param t CS.Zenlo.Engine.Transform
---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(t: CS.Zenlo.Engine.Transform, endValue: number, duration: number): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOScale(t, endValue, duration) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOScaleX(t, endValue, duration) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOScaleY(t, endValue, duration) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOScaleZ(t, endValue, duration) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param mode? integer default 0
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DORotate(t, endValue, duration, mode) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param mode? integer default 0
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOLocalRotate(t, endValue, duration, mode) end

---@param t CS.Zenlo.Engine.Transform
---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param snapping? boolean default false
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(t: CS.Zenlo.Engine.Transform, duration: number, strength?: number, vibrato?: integer, randomness?: number, snapping?: boolean, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOShakePosition(t, duration, strength, vibrato, randomness, snapping, fadeOut) end

--- Shakes the local rotation by up to strength degrees.
---@param t CS.Zenlo.Engine.Transform
---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(t: CS.Zenlo.Engine.Transform, duration: number, strength?: number, vibrato?: integer, randomness?: number, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOShakeRotation(t, duration, strength, vibrato, randomness, fadeOut) end

---@param t CS.Zenlo.Engine.Transform
---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(t: CS.Zenlo.Engine.Transform, duration: number, strength?: number, vibrato?: integer, randomness?: number, fadeOut?: boolean): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOShakeScale(t, duration, strength, vibrato, randomness, fadeOut) end

---@param t CS.Zenlo.Engine.Transform
---@param punch CS.Zenlo.Engine.Vector3
---@param duration number
---@param vibrato? integer default 10
---@param elasticity? number default 1
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOPunchPosition(t, punch, duration, vibrato, elasticity, snapping) end

---@param t CS.Zenlo.Engine.Transform
---@param punch CS.Zenlo.Engine.Vector3
---@param duration number
---@param vibrato? integer default 10
---@param elasticity? number default 1
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOPunchScale(t, punch, duration, vibrato, elasticity) end

---@param t CS.Zenlo.Engine.Transform
---@param punch CS.Zenlo.Engine.Vector3
---@param duration number
---@param vibrato? integer default 10
---@param elasticity? number default 1
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOPunchRotation(t, punch, duration, vibrato, elasticity) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue CS.Zenlo.Engine.Vector3
---@param jumpPower number
---@param numJumps integer
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOJump(t, endValue, jumpPower, numJumps, duration, snapping) end

---@param t CS.Zenlo.Engine.Transform
---@param endValue CS.Zenlo.Engine.Vector3
---@param jumpPower number
---@param numJumps integer
---@param duration number
---@param snapping? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOLocalJump(t, endValue, jumpPower, numJumps, duration, snapping) end

--- Moves along world-space waypoints from the current position.
---@param t CS.Zenlo.Engine.Transform
---@param path CS.Zenlo.Engine.Vector3[]
---@param duration number
---@param pathType? integer default 0
---@param pathMode? integer default 1
---@param resolution? integer default 10
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOPath(t, path, duration, pathType, pathMode, resolution) end

--- Moves along local-space waypoints from the current local position.
---@param t CS.Zenlo.Engine.Transform
---@param path CS.Zenlo.Engine.Vector3[]
---@param duration number
---@param pathType? integer default 0
---@param pathMode? integer default 1
---@param resolution? integer default 10
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.DOLocalPath(t, path, duration, pathType, pathMode, resolution) end

--- Path tweens of a transform: turn it along the path in the path's mode.
---@param tween CS.Zenlo.Engine.Tweening.Tweener
---@param lookAhead? number default 0.01
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TransformTweenExtensions.SetOrientToPath(tween, lookAhead) end

--- One running animation: a Tweener of a value or a Sequence of tweens. Created by TweenEngine and the shortcuts; playing starts on the next frame. Once killed, a recyclable tween's record is reused for a later tween, so drop references to it in onKill.
---@class CS.Zenlo.Engine.Tweening.Tween
---@field timeScale number Multiplies this tween's time, on top of the global timeScale.
---@field onStart fun() Once, when the tween first plays after its delay (again after a restart or rewind).
---@field onPlay fun() When the tween starts playing and whenever it resumes from a pause.
---@field onPause fun() When the tween is paused.
---@field onRewind fun() When the tween is rewound, or reaches its start while playing backwards.
---@field onUpdate fun() After every step that moved the tween.
---@field onStepComplete fun() At the end of every loop.
---@field onComplete fun() When the tween reaches its end (all loops).
---@field onKill fun() Exactly once, when the tween is killed.
---@field onWaypointChange fun(a1: integer) Path tweens: when a waypoint is reached, with its index (0 is the start).
---@field id any The id that the global controls match (any object).
---@field target any The target that the global controls match; shortcuts set the animated object.
---@field updateType integer
---@field isIndependentUpdate boolean
---@field delay number
---@field loops integer
---@field loopType integer
---@field ease integer
---@field autoKill boolean
---@field isRecyclable boolean
---@field isRelative boolean
---@field isSpeedBased boolean
---@field parent CS.Zenlo.Engine.Tweening.Sequence The sequence this tween was added to, if any; nested tweens are played by it alone.
local T_Zenlo_Engine_Tweening_Tween = {}

--- Resumes a paused tween.
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:Play() end

---@return boolean
function T_Zenlo_Engine_Tweening_Tween:Pause() end

---@return boolean
function T_Zenlo_Engine_Tweening_Tween:TogglePause() end

--- Plays towards the start.
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:PlayBackwards() end

--- Plays towards the end.
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:PlayForward() end

--- Reverses the direction of play.
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:Flip() end

--- Back to the start, paused; with includeDelay the delay plays again.
---@param includeDelay? boolean default true
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:Rewind(includeDelay) end

--- Plays again from the start; includeDelay waits the delay again, and a changeDelayTo of 0 or more replaces the delay (−1 keeps it).
---@param includeDelay? boolean default true
---@param changeDelayTo? number default -1
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:Restart(includeDelay, changeDelayTo) end

--- Plays back to the start over time, then rewinds (delay included).
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:SmoothRewind() end

--- Jumps to the end of all loops (not for endless tweens); withCallbacks also raises the events on the way (sequence callbacks, updates).
---@param withCallbacks? boolean default false
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:Complete(withCallbacks) end

--- Jumps to to seconds (all loops counted), then plays or pauses.
---@param to number
---@param andPlay? boolean default false
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:Goto(to, andPlay) end

--- Kills the tween (completing it first if asked); onKill runs exactly once.
---@param complete? boolean default false
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:Kill(complete) end

--- Seconds of one loop (for speed-based tweens known once started), or with every loop (infinite: −1).
---@param includeLoops? boolean default true
---@return number
function T_Zenlo_Engine_Tweening_Tween:Duration(includeLoops) end

--- Seconds played of the current loop, or of the whole tween.
---@param includeLoops? boolean default true
---@return number
function T_Zenlo_Engine_Tweening_Tween:Elapsed(includeLoops) end

---@return integer
function T_Zenlo_Engine_Tweening_Tween:CompletedLoops() end

--- Not yet killed.
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:IsActive() end

---@return boolean
function T_Zenlo_Engine_Tweening_Tween:IsBackwards() end

--- Reached its end (and was not rewound since).
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:IsComplete() end

---@return boolean
function T_Zenlo_Engine_Tweening_Tween:IsPlaying() end

--- Read its start values (happens on its first step after the delay).
---@return boolean
function T_Zenlo_Engine_Tweening_Tween:IsInitialized() end

--- A tween described by authored fields and created on demand: at Start when autoGenerate is on, otherwise on the first TweenAnimation.CreateTween or play. Transform and rectangle animations are built in; other targets (UI graphics, audio, cameras) plug in through TweenAnimation.RegisterProperty__1.
---@class CS.Zenlo.Engine.Tweening.TweenAnimation: CS.Zenlo.Engine.Behaviour
---@field target CS.Zenlo.Engine.EngineObject The animated object: a component, or none for this object's own transform.
---@field animationType integer
---@field duration number
---@field delay number
---@field easeType integer
---@field easeOvershootOrAmplitude number
---@field easePeriod number
---@field loops integer Number of loops; −1 loops forever.
---@field loopType integer
---@field id string
---@field isRelative boolean
---@field isFrom boolean
---@field isIndependentUpdate boolean
---@field autoPlay boolean
---@field autoKill boolean
---@field autoGenerate boolean Creates the tween at Start; off: only when asked (TweenAnimation.CreateTween, TweenAnimation.DOPlay).
---@field endValueFloat number
---@field endValueV3 CS.Zenlo.Engine.Vector3
---@field endValueV2 CS.Zenlo.Engine.Vector2
---@field endValueColor CS.Zenlo.Engine.Color
---@field endValueString string
---@field optionalBool0 boolean
---@field optionalInt0 integer
---@field optionalFloat0 number
---@field tween CS.Zenlo.Engine.Tweening.Tween The live tween this component created, or null.
---@overload fun(): CS.Zenlo.Engine.Tweening.TweenAnimation
local T_Zenlo_Engine_Tweening_TweenAnimation = {}

--- Creates the tween from the settings (killing one made before); null when the target cannot be animated.
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TweenAnimation:CreateTween() end

--- Plays the tween, creating it first when needed.
function T_Zenlo_Engine_Tweening_TweenAnimation:DOPlay() end

function T_Zenlo_Engine_Tweening_TweenAnimation:DOPause() end

function T_Zenlo_Engine_Tweening_TweenAnimation:DOTogglePause() end

function T_Zenlo_Engine_Tweening_TweenAnimation:DOPlayForward() end

function T_Zenlo_Engine_Tweening_TweenAnimation:DOPlayBackwards() end

function T_Zenlo_Engine_Tweening_TweenAnimation:DORewind() end

function T_Zenlo_Engine_Tweening_TweenAnimation:DORestart() end

function T_Zenlo_Engine_Tweening_TweenAnimation:DOComplete() end

function T_Zenlo_Engine_Tweening_TweenAnimation:DOKill() end

--- What a TweenAnimation animates. The numbers are stored in authored content.
---@class CS.Zenlo.Engine.Tweening.TweenAnimationType
---@field None integer
---@field Move integer
---@field LocalMove integer
---@field Rotate integer
---@field LocalRotate integer
---@field Scale integer
---@field Color integer
---@field Fade integer
---@field Text integer
---@field PunchPosition integer
---@field PunchRotation integer
---@field PunchScale integer
---@field ShakePosition integer
---@field ShakeRotation integer
---@field ShakeScale integer
---@field AnchorPos integer
---@field SizeDelta integer
---@field FillAmount integer
local T_Zenlo_Engine_Tweening_TweenAnimationType = {}

--- Entry point of the tweening engine: defaults, the global time scale, generic value tweens, sequences and the global controls. Tweens belong to the world that was current when they were made and are advanced by its frame phases; they end when it shuts down.
---@class CS.Zenlo.Engine.Tweening.TweenEngine
---@field defaultEase integer
---@field defaultEaseOvershootOrAmplitude number
---@field defaultEasePeriod number
---@field defaultAutoKill boolean
---@field defaultRecyclable boolean Whether killed tweens are reused for new ones (which is what keeps creating tweens allocation-free).
---@field defaultLoopType integer
---@field defaultUpdateType integer
---@field defaultTimeScaleIndependent boolean
---@field timeScale number Multiplies the time of every tween of the current world, also independent ones.
local T_Zenlo_Engine_Tweening_TweenEngine = {}

--- Kills every tween; with destroy the engine also leaves the current world until the next tween.
---@param destroy? boolean default false
function T_Zenlo_Engine_Tweening_TweenEngine.Clear(destroy) end

---@param targetOrId any
---@param withCallbacks? boolean default false
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.Complete(targetOrId, withCallbacks) end

---@param withCallbacks? boolean default false
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.CompleteAll(withCallbacks) end

---@param targetOrId any
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.Flip(targetOrId) end

---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.FlipAll() end

---@param targetOrId any
---@param to number
---@param andPlay? boolean default false
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.Goto(targetOrId, to, andPlay) end

---@param to number
---@param andPlay? boolean default false
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.GotoAll(to, andPlay) end

--- Kills the tweens of target that also have id.
---@param targetOrId any
---@param complete? boolean default false
---@return integer
---@overload fun(target: any, id: any, complete?: boolean): integer
function T_Zenlo_Engine_Tweening_TweenEngine.Kill(targetOrId, complete) end

--- Kills every tween except those whose target or id is in idsOrTargetsToExclude.
---@param complete? boolean default false
---@return integer
---@overload fun(complete: boolean, ...: any): integer
function T_Zenlo_Engine_Tweening_TweenEngine.KillAll(complete) end

---@param targetOrId any
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.Pause(targetOrId) end

---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.PauseAll() end

---@param targetOrId any
---@return integer
---@overload fun(target: any, id: any): integer
function T_Zenlo_Engine_Tweening_TweenEngine.Play(targetOrId) end

---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.PlayAll() end

---@param targetOrId any
---@return integer
---@overload fun(target: any, id: any): integer
function T_Zenlo_Engine_Tweening_TweenEngine.PlayBackwards(targetOrId) end

---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.PlayBackwardsAll() end

---@param targetOrId any
---@return integer
---@overload fun(target: any, id: any): integer
function T_Zenlo_Engine_Tweening_TweenEngine.PlayForward(targetOrId) end

---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.PlayForwardAll() end

---@param targetOrId any
---@param includeDelay? boolean default true
---@param changeDelayTo? number default -1
---@return integer
---@overload fun(target: any, id: any, includeDelay?: boolean, changeDelayTo?: number): integer
function T_Zenlo_Engine_Tweening_TweenEngine.Restart(targetOrId, includeDelay, changeDelayTo) end

---@param includeDelay? boolean default true
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.RestartAll(includeDelay) end

---@param targetOrId any
---@param includeDelay? boolean default true
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.Rewind(targetOrId, includeDelay) end

---@param includeDelay? boolean default true
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.RewindAll(includeDelay) end

---@param targetOrId any
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.SmoothRewind(targetOrId) end

---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.SmoothRewindAll() end

---@param targetOrId any
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.TogglePause(targetOrId) end

---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.TogglePauseAll() end

--- Whether targetOrId has a live tween (with alsoCheckIfIsPlaying: a playing one).
---@param targetOrId any
---@param alsoCheckIfIsPlaying? boolean default false
---@return boolean
function T_Zenlo_Engine_Tweening_TweenEngine.IsTweening(targetOrId, alsoCheckIfIsPlaying) end

--- Live top-level tweens that are playing.
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.TotalPlayingTweens() end

--- Live top-level tweens, playing or paused.
---@return integer
function T_Zenlo_Engine_Tweening_TweenEngine.TotalActiveTweens() end

--- Puts every default and the global time scale back to its initial value.
function T_Zenlo_Engine_Tweening_TweenEngine.ResetDefaults() end

---@param getter fun(): number
---@param setter fun(a1: number)
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(getter: fun(): integer, setter: fun(a1: integer), endValue: integer, duration: number): CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(getter: fun(): CS.Zenlo.Engine.Vector2, setter: fun(a1: CS.Zenlo.Engine.Vector2), endValue: CS.Zenlo.Engine.Vector2, duration: number): CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(getter: fun(): CS.Zenlo.Engine.Vector3, setter: fun(a1: CS.Zenlo.Engine.Vector3), endValue: CS.Zenlo.Engine.Vector3, duration: number): CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(getter: fun(): CS.Zenlo.Engine.Vector4, setter: fun(a1: CS.Zenlo.Engine.Vector4), endValue: CS.Zenlo.Engine.Vector4, duration: number): CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(getter: fun(): CS.Zenlo.Engine.Color, setter: fun(a1: CS.Zenlo.Engine.Color), endValue: CS.Zenlo.Engine.Color, duration: number): CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(host: any, getter: fun(a1: any): number, setter: fun(a1: any, a2: number), endValue: number, duration: number): CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(host: any, getter: fun(a1: any): integer, setter: fun(a1: any, a2: integer), endValue: integer, duration: number): CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(host: any, getter: fun(a1: any): CS.Zenlo.Engine.Vector2, setter: fun(a1: any, a2: CS.Zenlo.Engine.Vector2), endValue: CS.Zenlo.Engine.Vector2, duration: number): CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(host: any, getter: fun(a1: any): CS.Zenlo.Engine.Vector3, setter: fun(a1: any, a2: CS.Zenlo.Engine.Vector3), endValue: CS.Zenlo.Engine.Vector3, duration: number): CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(host: any, getter: fun(a1: any): CS.Zenlo.Engine.Vector4, setter: fun(a1: any, a2: CS.Zenlo.Engine.Vector4), endValue: CS.Zenlo.Engine.Vector4, duration: number): CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(host: any, getter: fun(a1: any): CS.Zenlo.Engine.Color, setter: fun(a1: any, a2: CS.Zenlo.Engine.Color), endValue: CS.Zenlo.Engine.Color, duration: number): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TweenEngine.To(getter, setter, endValue, duration) end

--- Tweens from startValue to endValue, writing each step through setter.
---@param setter fun(a1: number)
---@param startValue number
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
---@overload fun(setter: fun(a1: integer), startValue: integer, endValue: integer, duration: number): CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TweenEngine.ToValue(setter, startValue, endValue, duration) end

--- Tweens only the alpha of a colour.
---@param host any
---@param getter fun(a1: any): CS.Zenlo.Engine.Color
---@param setter fun(a1: any, a2: CS.Zenlo.Engine.Color)
---@param endValue number
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TweenEngine.ToAlpha(host, getter, setter, endValue, duration) end

--- Tweens a rotation to Euler angles endValue in the given mode.
---@param host any
---@param getter fun(a1: any): CS.Zenlo.Engine.Quaternion
---@param setter fun(a1: any, a2: CS.Zenlo.Engine.Quaternion)
---@param endValue CS.Zenlo.Engine.Vector3
---@param duration number
---@param mode? integer default 0
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TweenEngine.ToRotation(host, getter, setter, endValue, duration, mode) end

--- Types out endValue over the start text; rich-text tags are copied whole and not counted.
---@param host any
---@param getter fun(a1: any): string
---@param setter fun(a1: any, a2: string)
---@param endValue string
---@param duration number
---@param richTextEnabled? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TweenEngine.ToText(host, getter, setter, endValue, duration, richTextEnabled) end

--- Shakes a vector around its start with random offsets that end at zero.
---@param host any
---@param getter fun(a1: any): CS.Zenlo.Engine.Vector3
---@param setter fun(a1: any, a2: CS.Zenlo.Engine.Vector3)
---@param duration number
---@param strength CS.Zenlo.Engine.Vector3
---@param vibrato? integer default 10
---@param randomness? number default 90
---@param fadeOut? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TweenEngine.Shake(host, getter, setter, duration, strength, vibrato, randomness, fadeOut) end

--- Pushes a vector by punch and lets it spring back to its start.
---@param host any
---@param getter fun(a1: any): CS.Zenlo.Engine.Vector3
---@param setter fun(a1: any, a2: CS.Zenlo.Engine.Vector3)
---@param punch CS.Zenlo.Engine.Vector3
---@param duration number
---@param vibrato? integer default 10
---@param elasticity? number default 1
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TweenEngine.Punch(host, getter, setter, punch, duration, vibrato, elasticity) end

--- Moves a vector to endValue in numJumps hops of jumpPower along Y.
---@param host any
---@param getter fun(a1: any): CS.Zenlo.Engine.Vector3
---@param setter fun(a1: any, a2: CS.Zenlo.Engine.Vector3)
---@param endValue CS.Zenlo.Engine.Vector3
---@param jumpPower number
---@param numJumps integer
---@param duration number
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TweenEngine.Jump(host, getter, setter, endValue, jumpPower, numJumps, duration) end

--- Moves a position along waypoints, starting from the current position.
---@param host any
---@param getter fun(a1: any): CS.Zenlo.Engine.Vector3
---@param setter fun(a1: any, a2: CS.Zenlo.Engine.Vector3)
---@param path CS.Zenlo.Engine.Vector3[]
---@param duration number
---@param pathType? integer default 0
---@param pathMode? integer default 1
---@param resolution? integer default 10
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_TweenEngine.ToPath(host, getter, setter, path, duration, pathType, pathMode, resolution) end

--- A new empty sequence.
---@return CS.Zenlo.Engine.Tweening.Sequence
function T_Zenlo_Engine_Tweening_TweenEngine.Sequence() end

--- Calls callback once after delay seconds (unscaled time unless ignoreTimeScale is false). The handle is not recycled, so killing it after it ran or was killed is safe and does nothing; killing it before stops the call.
---@param delay number
---@param callback fun()
---@param ignoreTimeScale? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tween
function T_Zenlo_Engine_Tweening_TweenEngine.DelayedCall(delay, callback, ignoreTimeScale) end

--- Chainable settings and event setters; each returns the same tween.
---@class CS.Zenlo.Engine.Tweening.TweenSettingsExtensions
local T_Zenlo_Engine_Tweening_TweenSettingsExtensions = {}

--- A tween of one value: its start is read when it first plays, its end is set at creation.
---@class CS.Zenlo.Engine.Tweening.Tweener: CS.Zenlo.Engine.Tweening.Tween
---@field isSnapping boolean
---@field isFrom boolean
local T_Zenlo_Engine_Tweening_Tweener = {}

--- Rounds the written values to whole numbers.
---@param snapping? boolean default true
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_Tweener:SetSnapping(snapping) end

--- Plays from the given value to the current one; the target jumps to the given value now.
---@param isRelative? boolean default false
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_Tweener:From(isRelative) end

--- Path tweens of a transform: turn it along the path in the path's mode.
---@param lookAhead? number default 0.01
---@return CS.Zenlo.Engine.Tweening.Tweener
function T_Zenlo_Engine_Tweening_Tweener:SetOrientToPath(lookAhead) end

--- Which frame phase advances a tween.
---@class CS.Zenlo.Engine.Tweening.UpdateType
---@field Normal integer
---@field Late integer
---@field Fixed integer
local T_Zenlo_Engine_Tweening_UpdateType = {}

--- What every event carries: the event system, the input module and whether a handler used it.
---@class CS.Zenlo.Engine.UI.BaseEventData
---@field eventSystem CS.Zenlo.Engine.UI.EventSystem
---@field currentInputModule CS.Zenlo.Engine.UI.BaseInputModule
---@field selectedObject CS.Zenlo.Engine.GameObject
---@field used boolean
---@overload fun(eventSystem: CS.Zenlo.Engine.UI.EventSystem): CS.Zenlo.Engine.UI.BaseEventData
local T_Zenlo_Engine_UI_BaseEventData = {}

--- Marks the event as handled; modules stop offering a used event further.
function T_Zenlo_Engine_UI_BaseEventData:Use() end

function T_Zenlo_Engine_UI_BaseEventData:Reset() end

--- Base of input modules: turns device input into events for its event system.
---@class CS.Zenlo.Engine.UI.BaseInputModule: CS.Zenlo.Engine.UI.UIBehaviour
local T_Zenlo_Engine_UI_BaseInputModule = {}

function T_Zenlo_Engine_UI_BaseInputModule:Process() end

function T_Zenlo_Engine_UI_BaseInputModule:UpdateModule() end

function T_Zenlo_Engine_UI_BaseInputModule:ActivateModule() end

function T_Zenlo_Engine_UI_BaseInputModule:DeactivateModule() end

---@param pointerId integer
---@return boolean
function T_Zenlo_Engine_UI_BaseInputModule:IsPointerOverGameObject(pointerId) end

--- Something that finds the objects under a screen point for the event system.
---@class CS.Zenlo.Engine.UI.BaseRaycaster: CS.Zenlo.Engine.UI.UIBehaviour
---@field eventCamera CS.Zenlo.Engine.Camera The camera the hits were seen through (null for overlays).
---@field sortOrderPriority integer Hits of raycasters with a higher priority come first.
---@field renderOrderPriority integer
local T_Zenlo_Engine_UI_BaseRaycaster = {}

--- Appends the hits at the pointer's position.
---@param eventData CS.Zenlo.Engine.UI.PointerEventData
---@param resultAppendList CS.Zenlo.Engine.UI.RaycastResult[]
function T_Zenlo_Engine_UI_BaseRaycaster:Raycast(eventData, resultAppendList) end

--- A selectable that raises onClick when clicked (or submitted) while interactable.
---@class CS.Zenlo.Engine.UI.Button: CS.Zenlo.Engine.UI.Selectable
---@field onClick CS.Zenlo.Engine.UI.UIEvent
---@overload fun(): CS.Zenlo.Engine.UI.Button
local T_Zenlo_Engine_UI_Button = {}

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Button:OnPointerClick(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_Button:OnSubmit(eventData) end

--- The area UI is drawn in. A root canvas covers the screen (overlay) or a camera's view; a nested canvas draws inside its parent unless it overrides sorting, when it is drawn on its own by its sortingOrder. Canvases draw after the cameras, by sorting order and then hierarchy order.
---@class CS.Zenlo.Engine.UI.Canvas: CS.Zenlo.Engine.UI.UIBehaviour
---@field renderMode integer
---@field worldCamera CS.Zenlo.Engine.Camera The camera of a screen-space-camera canvas (also the event camera of its raycaster).
---@field planeDistance number
---@field sortingOrder integer Draw order among canvases; higher draws later (on top).
---@field overrideSorting boolean A nested canvas with override sorting is drawn on its own by its own sorting order.
---@field pixelPerfect boolean Kept for authored content; geometry is never snapped to pixels.
---@field referencePixelsPerUnit number
---@field scaleFactor number Screen pixels per canvas unit (set by a canvas scaler on the root canvas).
---@field renderOrder integer Position of this canvas among everything drawn in the last frame (drawn later = higher).
---@field parentCanvas CS.Zenlo.Engine.UI.Canvas The nearest enabled canvas above this one, or null for a root canvas.
---@field isRootCanvas boolean
---@field rootCanvas CS.Zenlo.Engine.UI.Canvas
---@field pixelRect CS.Zenlo.Engine.Rect The pixel area the root canvas covers.
---@overload fun(): CS.Zenlo.Engine.UI.Canvas
local T_Zenlo_Engine_UI_Canvas = {}

--- Runs the layout and graphic rebuild at once (normally it runs after all updates).
function T_Zenlo_Engine_UI_Canvas.ForceUpdateCanvases() end

--- Raised once a frame before canvases rebuild and draw.
---@param value fun()
function T_Zenlo_Engine_UI_Canvas.add_willRenderCanvases(value) end

--- Raised once a frame before canvases rebuild and draw.
---@param value fun()
function T_Zenlo_Engine_UI_Canvas.remove_willRenderCanvases(value) end

--- Settings for everything under one object: an alpha multiplied into all graphics, whether controls are interactable and whether graphics block raycasts. Groups combine with the groups above unless ignoreParentGroups is set.
---@class CS.Zenlo.Engine.UI.CanvasGroup: CS.Zenlo.Engine.UI.UIBehaviour
---@field alpha number
---@field interactable boolean
---@field blocksRaycasts boolean
---@field ignoreParentGroups boolean
---@overload fun(): CS.Zenlo.Engine.UI.CanvasGroup
local T_Zenlo_Engine_UI_CanvasGroup = {}

--- Whether the groups above t (itself included) allow interaction.
---@param t CS.Zenlo.Engine.Transform
---@return boolean
function T_Zenlo_Engine_UI_CanvasGroup.AllowsInteraction(t) end

--- Whether the groups above t let its graphics be hit.
---@param t CS.Zenlo.Engine.Transform
---@return boolean
function T_Zenlo_Engine_UI_CanvasGroup.AllowsRaycasts(t) end

--- Graphics under a group that does not block raycasts are never hit.
---@param screenPoint CS.Zenlo.Engine.Vector2
---@param eventCamera CS.Zenlo.Engine.Camera
---@return boolean
function T_Zenlo_Engine_UI_CanvasGroup:IsRaycastLocationValid(screenPoint, eventCamera) end

--- The drawing state of one graphic beside its authored colour: a tint (what colour transitions fade), and a cull switch. Changing it re-colours the cached geometry without rebuilding it.
---@class CS.Zenlo.Engine.UI.CanvasRenderer
---@field cull boolean When set the graphic is neither drawn nor hit by raycasts.
---@overload fun(): CS.Zenlo.Engine.UI.CanvasRenderer
local T_Zenlo_Engine_UI_CanvasRenderer = {}

---@return CS.Zenlo.Engine.Color
function T_Zenlo_Engine_UI_CanvasRenderer:GetColor() end

---@param color CS.Zenlo.Engine.Color
function T_Zenlo_Engine_UI_CanvasRenderer:SetColor(color) end

---@return number
function T_Zenlo_Engine_UI_CanvasRenderer:GetAlpha() end

---@param alpha number
function T_Zenlo_Engine_UI_CanvasRenderer:SetAlpha(alpha) end

--- Sets the scale factor of the root canvas on its object: constant, or following the screen size.
---@class CS.Zenlo.Engine.UI.CanvasScaler: CS.Zenlo.Engine.UI.UIBehaviour
---@field uiScaleMode integer
---@field scaleFactor number
---@field referenceResolution CS.Zenlo.Engine.Vector2
---@field screenMatchMode integer
---@field matchWidthOrHeight number 0 matches the width, 1 the height, in between blends them (on a logarithmic scale).
---@field referencePixelsPerUnit number
---@field physicalUnit integer
---@field fallbackScreenDPI number
---@field defaultSpriteDPI number
---@field ScaleMode CS.Zenlo.Engine.UI.CanvasScaler.ScaleMode
---@field ScreenMatchMode CS.Zenlo.Engine.UI.CanvasScaler.ScreenMatchMode
---@overload fun(): CS.Zenlo.Engine.UI.CanvasScaler
local T_Zenlo_Engine_UI_CanvasScaler = {}

--- The scale factor for a screen (or camera view) of the given size.
---@param screenSize CS.Zenlo.Engine.Vector2
---@return number
function T_Zenlo_Engine_UI_CanvasScaler:ComputeScaleFactor(screenSize) end

--- How the scale factor is chosen.
---@class CS.Zenlo.Engine.UI.CanvasScaler.ScaleMode
---@field ConstantPixelSize integer
---@field ScaleWithScreenSize integer
---@field ConstantPhysicalSize integer
local T_Zenlo_Engine_UI_CanvasScaler_ScaleMode = {}

--- How a screen whose aspect differs from the reference resolution is fitted.
---@class CS.Zenlo.Engine.UI.CanvasScaler.ScreenMatchMode
---@field MatchWidthOrHeight integer
---@field Expand integer
---@field Shrink integer
local T_Zenlo_Engine_UI_CanvasScaler_ScreenMatchMode = {}

--- The tint colours of a selectable's states and how fast it fades between them.
---@class CS.Zenlo.Engine.UI.ColorBlock
---@field normalColor CS.Zenlo.Engine.Color
---@field highlightedColor CS.Zenlo.Engine.Color
---@field pressedColor CS.Zenlo.Engine.Color
---@field selectedColor CS.Zenlo.Engine.Color
---@field disabledColor CS.Zenlo.Engine.Color
---@field colorMultiplier number
---@field fadeDuration number
---@field defaultColorBlock CS.Zenlo.Engine.UI.ColorBlock
---@overload fun(): CS.Zenlo.Engine.UI.ColorBlock
local T_Zenlo_Engine_UI_ColorBlock = {}

--- Sizes its own rectangle to its content's minimum or preferred size, per axis.
---@class CS.Zenlo.Engine.UI.ContentSizeFitter: CS.Zenlo.Engine.UI.UIBehaviour
---@field horizontalFit integer
---@field verticalFit integer
---@field FitMode CS.Zenlo.Engine.UI.ContentSizeFitter.FitMode
---@overload fun(): CS.Zenlo.Engine.UI.ContentSizeFitter
local T_Zenlo_Engine_UI_ContentSizeFitter = {}

function T_Zenlo_Engine_UI_ContentSizeFitter:SetLayoutHorizontal() end

function T_Zenlo_Engine_UI_ContentSizeFitter:SetLayoutVertical() end

---@class CS.Zenlo.Engine.UI.ContentSizeFitter.FitMode
---@field Unconstrained integer
---@field MinSize integer
---@field PreferredSize integer
local T_Zenlo_Engine_UI_ContentSizeFitter_FitMode = {}

--- Builds ready-to-use control hierarchies (the objects, graphics and wiring each control needs).
---@class CS.Zenlo.Engine.UI.DefaultControls
---@field Resources CS.Zenlo.Engine.UI.DefaultControls.Resources
local T_Zenlo_Engine_UI_DefaultControls = {}

---@param res CS.Zenlo.Engine.UI.DefaultControls.Resources
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreatePanel(res, parent) end

---@param res CS.Zenlo.Engine.UI.DefaultControls.Resources
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreateImage(res, parent) end

---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreateRawImage(parent) end

---@param text? string default "New Text"
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreateText(text, parent) end

---@param res CS.Zenlo.Engine.UI.DefaultControls.Resources
---@param label? string default "Button"
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreateButton(res, label, parent) end

---@param res CS.Zenlo.Engine.UI.DefaultControls.Resources
---@param label? string default "Toggle"
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreateToggle(res, label, parent) end

---@param res CS.Zenlo.Engine.UI.DefaultControls.Resources
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreateSlider(res, parent) end

---@param res CS.Zenlo.Engine.UI.DefaultControls.Resources
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreateScrollbar(res, parent) end

---@param res CS.Zenlo.Engine.UI.DefaultControls.Resources
---@param placeholder? string default "Enter text..."
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreateInputField(res, placeholder, parent) end

--- A scroll view: viewport with a rectangular mask, content, and two scrollbars.
---@param res CS.Zenlo.Engine.UI.DefaultControls.Resources
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreateScrollView(res, parent) end

--- A dropdown with a caption, an arrow and a template list of toggle items in a scroll view.
---@param res CS.Zenlo.Engine.UI.DefaultControls.Resources
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_DefaultControls.CreateDropdown(res, parent) end

--- Sprites the controls use; any may be left empty (plain rectangles are drawn).
---@class CS.Zenlo.Engine.UI.DefaultControls.Resources
---@field standard CS.Zenlo.Engine.Sprite
---@field background CS.Zenlo.Engine.Sprite
---@field inputField CS.Zenlo.Engine.Sprite
---@field knob CS.Zenlo.Engine.Sprite
---@field checkmark CS.Zenlo.Engine.Sprite
---@field dropdown CS.Zenlo.Engine.Sprite
---@field mask CS.Zenlo.Engine.Sprite
---@overload fun(): CS.Zenlo.Engine.UI.DefaultControls.Resources
local T_Zenlo_Engine_UI_DefaultControls_Resources = {}

--- Shows the selected option in its caption; a click opens a list cloned from the template (one item per option, from the template's toggle item) above everything, with a full-screen blocker behind it that closes it.
---@class CS.Zenlo.Engine.UI.Dropdown: CS.Zenlo.Engine.UI.Selectable
---@field template CS.Zenlo.Engine.RectTransform
---@field captionText CS.Zenlo.Engine.UI.Text
---@field captionImage CS.Zenlo.Engine.UI.Image
---@field itemText CS.Zenlo.Engine.UI.Text The text inside the template's item that shows each option's text.
---@field itemImage CS.Zenlo.Engine.UI.Image
---@field options CS.Zenlo.Engine.UI.Dropdown.OptionData[]
---@field onValueChanged CS.Zenlo.Engine.UI.UIEvent_Int32
---@field IsExpanded boolean Whether the list is open.
---@field value integer
---@field OptionData CS.Zenlo.Engine.UI.Dropdown.OptionData
---@overload fun(): CS.Zenlo.Engine.UI.Dropdown
local T_Zenlo_Engine_UI_Dropdown = {}

---@param input integer
function T_Zenlo_Engine_UI_Dropdown:SetValueWithoutNotify(input) end

---@param opts CS.Zenlo.Engine.UI.Dropdown.OptionData[]
---@overload fun(self: CS.Zenlo.Engine.UI.Dropdown, opts: string[])
---@overload fun(self: CS.Zenlo.Engine.UI.Dropdown, opts: CS.Zenlo.Engine.Sprite[])
function T_Zenlo_Engine_UI_Dropdown:AddOptions(opts) end

function T_Zenlo_Engine_UI_Dropdown:ClearOptions() end

--- Shows the selected option in the caption.
function T_Zenlo_Engine_UI_Dropdown:RefreshShownValue() end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Dropdown:OnPointerClick(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_Dropdown:OnSubmit(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_Dropdown:OnCancel(eventData) end

--- Opens the list.
function T_Zenlo_Engine_UI_Dropdown:Show() end

--- Closes the list.
function T_Zenlo_Engine_UI_Dropdown:Hide() end

--- One option: a text and an optional image.
---@class CS.Zenlo.Engine.UI.Dropdown.OptionData
---@field text string
---@field image CS.Zenlo.Engine.Sprite
---@overload fun(text: string): CS.Zenlo.Engine.UI.Dropdown.OptionData
---@overload fun(): CS.Zenlo.Engine.UI.Dropdown.OptionData
---@overload fun(text: string, image: CS.Zenlo.Engine.Sprite): CS.Zenlo.Engine.UI.Dropdown.OptionData
local T_Zenlo_Engine_UI_Dropdown_OptionData = {}

--- Routes input to the UI: its input module reads pointers and keys at the start of each frame and sends the events; it keeps the selected object and raycasts all raycasters. The first enabled one is current.
---@class CS.Zenlo.Engine.UI.EventSystem: CS.Zenlo.Engine.UI.UIBehaviour
---@field current CS.Zenlo.Engine.UI.EventSystem The event system of the running world; setting one makes it the first.
---@field firstSelectedGameObject CS.Zenlo.Engine.GameObject
---@field sendNavigationEvents boolean
---@field pixelDragThreshold integer Pixels a pointer must move, pressed, before a drag begins.
---@field currentInputModule CS.Zenlo.Engine.UI.BaseInputModule
---@field currentSelectedGameObject CS.Zenlo.Engine.GameObject
---@field alreadySelecting boolean
---@field isFocused boolean
---@overload fun(): CS.Zenlo.Engine.UI.EventSystem
local T_Zenlo_Engine_UI_EventSystem = {}

--- Selects an object: the old one gets a deselect event, the new one a select event.
---@param selected CS.Zenlo.Engine.GameObject
---@param pointer? CS.Zenlo.Engine.UI.BaseEventData default nil
function T_Zenlo_Engine_UI_EventSystem:SetSelectedGameObject(selected, pointer) end

--- Every UI object at a screen point, topmost first.
---@param screenPosition CS.Zenlo.Engine.Vector2
---@param raycastResults CS.Zenlo.Engine.UI.RaycastResult[]
---@overload fun(self: CS.Zenlo.Engine.UI.EventSystem, eventData: CS.Zenlo.Engine.UI.PointerEventData, raycastResults: CS.Zenlo.Engine.UI.RaycastResult[])
function T_Zenlo_Engine_UI_EventSystem:RaycastAll(screenPosition, raycastResults) end

--- The topmost UI object at a screen point, or null.
---@param screenPosition CS.Zenlo.Engine.Vector2
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_EventSystem:GetFirstRaycastGameObject(screenPosition) end

--- Whether the pointer (mouse by default) is over a UI object.
---@param pointerId? integer default -1
---@return boolean
function T_Zenlo_Engine_UI_EventSystem:IsPointerOverGameObject(pointerId) end

--- Reads input and sends this frame's events (the UI's input phase calls it).
function T_Zenlo_Engine_UI_EventSystem:Process() end

--- Receives every event and forwards each to the callbacks of its entries for that event type.
---@class CS.Zenlo.Engine.UI.EventTrigger: CS.Zenlo.Engine.UI.UIBehaviour
---@field triggers CS.Zenlo.Engine.UI.EventTrigger.Entry[] The entries; several may share an event type.
---@field Entry CS.Zenlo.Engine.UI.EventTrigger.Entry
---@overload fun(): CS.Zenlo.Engine.UI.EventTrigger
local T_Zenlo_Engine_UI_EventTrigger = {}

--- Adds a callback for one event type.
---@param type integer
---@param callback fun(a1: CS.Zenlo.Engine.UI.BaseEventData)
function T_Zenlo_Engine_UI_EventTrigger:AddListener(type, callback) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnPointerEnter(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnPointerExit(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnDrop(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnPointerUp(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnPointerClick(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_EventTrigger:OnSelect(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_EventTrigger:OnDeselect(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnScroll(eventData) end

---@param eventData userdata
function T_Zenlo_Engine_UI_EventTrigger:OnMove(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_EventTrigger:OnUpdateSelected(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnInitializePotentialDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnBeginDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_EventTrigger:OnEndDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_EventTrigger:OnSubmit(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_EventTrigger:OnCancel(eventData) end

--- One event type and its callbacks.
---@class CS.Zenlo.Engine.UI.EventTrigger.Entry
---@field eventID integer
---@field callback userdata
---@overload fun(): CS.Zenlo.Engine.UI.EventTrigger.Entry
local T_Zenlo_Engine_UI_EventTrigger_Entry = {}

--- The events an EventTrigger can forward.
---@class CS.Zenlo.Engine.UI.EventTriggerType
---@field PointerEnter integer
---@field PointerExit integer
---@field PointerDown integer
---@field PointerUp integer
---@field PointerClick integer
---@field Drag integer
---@field Drop integer
---@field Scroll integer
---@field UpdateSelected integer
---@field Select integer
---@field Deselect integer
---@field Move integer
---@field InitializePotentialDrag integer
---@field BeginDrag integer
---@field EndDrag integer
---@field Submit integer
---@field Cancel integer
local T_Zenlo_Engine_UI_EventTriggerType = {}

--- A TrueType font for text. Glyphs the font lacks come from its fallbackFonts, then from the default font and its fallbacks (found through FontResolver), so one text can mix scripts. Glyphs are rasterised on demand into the shared glyph atlas.
---@class CS.Zenlo.Engine.UI.Font: CS.Zenlo.Engine.EngineObject
---@field fallbackFonts CS.Zenlo.Engine.UI.Font[] Fonts asked, in order, for glyphs this one lacks.
---@field defaultFont CS.Zenlo.Engine.UI.Font The font texts use when they have none; null when no font file could be found on this machine.
local T_Zenlo_Engine_UI_Font = {}

--- Forgets the default font so that it is resolved again (after changing overridePaths).
function T_Zenlo_Engine_UI_Font.ResetDefaultFont() end

--- Reads a font file (.ttf, .otf, or face faceIndex of a .ttc); null when it cannot be read. With a current installed the file must lie where files may be read.
---@param path string
---@param faceIndex? integer default 0
---@return CS.Zenlo.Engine.UI.Font
function T_Zenlo_Engine_UI_Font.CreateFromFile(path, faceIndex) end

--- Makes a font from font data; null when the data is not a TrueType font.
---@param data string
---@param name string
---@param faceIndex? integer default 0
---@return CS.Zenlo.Engine.UI.Font
function T_Zenlo_Engine_UI_Font.CreateFromBytes(data, name, faceIndex) end

--- Whether this font itself (not its fallbacks) has a glyph for the code point.
---@param codepoint integer
---@return boolean
function T_Zenlo_Engine_UI_Font:HasCharacter(codepoint) end

--- Whether this font or any fallback has the code point.
---@param codepoint integer
---@return boolean
function T_Zenlo_Engine_UI_Font:CanDraw(codepoint) end

--- Distance between baselines at a size, in the same units as the size.
---@param size number
---@return number
function T_Zenlo_Engine_UI_Font:GetLineHeight(size) end

---@param size number
---@return number
function T_Zenlo_Engine_UI_Font:GetAscent(size) end

--- Text style; bold and italic are drawn by widening and slanting the glyphs, so every script has them.
---@class CS.Zenlo.Engine.UI.FontStyle
---@field Normal integer
---@field Bold integer
---@field Italic integer
---@field BoldAndItalic integer
local T_Zenlo_Engine_UI_FontStyle = {}

--- Base of everything drawn on a canvas. A graphic builds its mesh in its rectangle's local space when its vertices are dirty (Graphic.OnPopulateMesh, then the mesh modifiers on its object in component order); the canvas overlay transforms the cached mesh to the screen and batches it.
---@class CS.Zenlo.Engine.UI.Graphic: CS.Zenlo.Engine.UI.UIBehaviour
---@field defaultGraphicMaterial CS.Zenlo.Engine.Material The material every graphic uses unless it is given one ("UI/Default").
---@field color CS.Zenlo.Engine.Color
---@field raycastTarget boolean Whether raycasts can hit this graphic (and so send it pointer events).
---@field raycastPadding CS.Zenlo.Engine.Vector4 Shrinks (positive) or grows (negative) the hit area: left, bottom, right, top.
---@field canvasRenderer CS.Zenlo.Engine.UI.CanvasRenderer
---@field rectTransform CS.Zenlo.Engine.RectTransform
---@field canvas CS.Zenlo.Engine.UI.Canvas The nearest enabled canvas on this object or above it.
---@field depth integer Draw position within its canvas in the last frame; -1 when it was not drawn.
---@field defaultMaterial CS.Zenlo.Engine.Material
---@field material CS.Zenlo.Engine.Material
---@field materialForRendering CS.Zenlo.Engine.Material The material after the material modifiers on this object.
---@field mainTexture CS.Zenlo.Engine.Texture The texture drawn; white when there is none.
---@field vertexCount integer Vertices of the cached mesh.
local T_Zenlo_Engine_UI_Graphic = {}

--- Marks layout, vertices and material for the next rebuild.
function T_Zenlo_Engine_UI_Graphic:SetAllDirty() end

function T_Zenlo_Engine_UI_Graphic:SetLayoutDirty() end

function T_Zenlo_Engine_UI_Graphic:SetVerticesDirty() end

function T_Zenlo_Engine_UI_Graphic:SetMaterialDirty() end

---@param update integer
function T_Zenlo_Engine_UI_Graphic:Rebuild(update) end

function T_Zenlo_Engine_UI_Graphic:LayoutComplete() end

function T_Zenlo_Engine_UI_Graphic:GraphicUpdateComplete() end

--- The rectangle the mesh fills (the rectangle transform's own).
---@return CS.Zenlo.Engine.Rect
function T_Zenlo_Engine_UI_Graphic:GetPixelAdjustedRect() end

--- Resizes the rectangle to the content's natural size (images to their sprite).
function T_Zenlo_Engine_UI_Graphic:SetNativeSize() end

--- Whether a raycast at the screen point may hit this graphic: walks up the hierarchy asking raycast filters (canvas groups, masks, custom filters) and stops at a canvas that sorts on its own.
---@param sp CS.Zenlo.Engine.Vector2
---@param eventCamera CS.Zenlo.Engine.Camera
---@return boolean
function T_Zenlo_Engine_UI_Graphic:Raycast(sp, eventCamera) end

--- Fades the tint to targetColor over duration seconds (0: at once).
---@param targetColor CS.Zenlo.Engine.Color
---@param duration number
---@param ignoreTimeScale boolean
---@param useAlpha boolean
---@param useRGB? boolean default true
function T_Zenlo_Engine_UI_Graphic:CrossFadeColor(targetColor, duration, ignoreTimeScale, useAlpha, useRGB) end

--- Fades the tint's alpha.
---@param alpha number
---@param duration number
---@param ignoreTimeScale boolean
function T_Zenlo_Engine_UI_Graphic:CrossFadeAlpha(alpha, duration, ignoreTimeScale) end

--- The cached mesh in local space (vertices, then indices), as last rebuilt.
---@param vertices userdata[]
---@param indices integer[]
function T_Zenlo_Engine_UI_Graphic:GetMesh(vertices, indices) end

--- Finds the graphics of its canvas under a screen point: raycast targets whose rectangle contains the point and that the raycast filters above them allow, topmost (drawn last) first. Graphics facing away are skipped unless ignoreReversedGraphics is cleared. Disabling it makes its canvas ignore pointers.
---@class CS.Zenlo.Engine.UI.GraphicRaycaster: CS.Zenlo.Engine.UI.BaseRaycaster
---@field ignoreReversedGraphics boolean
---@field blockingObjects integer
---@field blockingMask integer
---@field eventCamera CS.Zenlo.Engine.Camera
---@field sortOrderPriority integer
---@field renderOrderPriority integer
---@overload fun(): CS.Zenlo.Engine.UI.GraphicRaycaster
local T_Zenlo_Engine_UI_GraphicRaycaster = {}

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
---@param resultAppendList CS.Zenlo.Engine.UI.RaycastResult[]
function T_Zenlo_Engine_UI_GraphicRaycaster:Raycast(eventData, resultAppendList) end

--- Places the children in a grid of equal cells, filling rows (or columns) from a start corner.
---@class CS.Zenlo.Engine.UI.GridLayoutGroup: CS.Zenlo.Engine.UI.LayoutGroup
---@field startCorner integer
---@field startAxis integer Horizontal fills a row before starting the next one; vertical fills columns.
---@field cellSize CS.Zenlo.Engine.Vector2
---@field spacing CS.Zenlo.Engine.Vector2
---@field constraint integer
---@field constraintCount integer
---@field Axis CS.Zenlo.Engine.UI.GridLayoutGroup.Axis
---@field Constraint CS.Zenlo.Engine.UI.GridLayoutGroup.Constraint
---@field Corner CS.Zenlo.Engine.UI.GridLayoutGroup.Corner
---@overload fun(): CS.Zenlo.Engine.UI.GridLayoutGroup
local T_Zenlo_Engine_UI_GridLayoutGroup = {}

function T_Zenlo_Engine_UI_GridLayoutGroup:CalculateLayoutInputHorizontal() end

function T_Zenlo_Engine_UI_GridLayoutGroup:CalculateLayoutInputVertical() end

function T_Zenlo_Engine_UI_GridLayoutGroup:SetLayoutHorizontal() end

function T_Zenlo_Engine_UI_GridLayoutGroup:SetLayoutVertical() end

---@class CS.Zenlo.Engine.UI.GridLayoutGroup.Axis
---@field Horizontal integer
---@field Vertical integer
local T_Zenlo_Engine_UI_GridLayoutGroup_Axis = {}

--- What fixes the grid's shape: the available width, a column count or a row count.
---@class CS.Zenlo.Engine.UI.GridLayoutGroup.Constraint
---@field Flexible integer
---@field FixedColumnCount integer
---@field FixedRowCount integer
local T_Zenlo_Engine_UI_GridLayoutGroup_Constraint = {}

---@class CS.Zenlo.Engine.UI.GridLayoutGroup.Corner
---@field UpperLeft integer
---@field UpperRight integer
---@field LowerLeft integer
---@field LowerRight integer
local T_Zenlo_Engine_UI_GridLayoutGroup_Corner = {}

--- Places the children side by side, left to right.
---@class CS.Zenlo.Engine.UI.HorizontalLayoutGroup: CS.Zenlo.Engine.UI.HorizontalOrVerticalLayoutGroup
---@overload fun(): CS.Zenlo.Engine.UI.HorizontalLayoutGroup
local T_Zenlo_Engine_UI_HorizontalLayoutGroup = {}

function T_Zenlo_Engine_UI_HorizontalLayoutGroup:CalculateLayoutInputHorizontal() end

function T_Zenlo_Engine_UI_HorizontalLayoutGroup:CalculateLayoutInputVertical() end

function T_Zenlo_Engine_UI_HorizontalLayoutGroup:SetLayoutHorizontal() end

function T_Zenlo_Engine_UI_HorizontalLayoutGroup:SetLayoutVertical() end

--- Base of the horizontal and vertical groups: children in a row or a column with spacing.
---@class CS.Zenlo.Engine.UI.HorizontalOrVerticalLayoutGroup: CS.Zenlo.Engine.UI.LayoutGroup
---@field spacing number
---@field childForceExpandWidth boolean Children share the free width (each gets at least flexible 1).
---@field childForceExpandHeight boolean
---@field childControlWidth boolean The group sets the children's widths (otherwise it only positions them).
---@field childControlHeight boolean
---@field childScaleWidth boolean
---@field childScaleHeight boolean
---@field reverseArrangement boolean Place the last child first.
local T_Zenlo_Engine_UI_HorizontalOrVerticalLayoutGroup = {}

--- What text does at the right edge of its rectangle.
---@class CS.Zenlo.Engine.UI.HorizontalWrapMode
---@field Wrap integer
---@field Overflow integer
local T_Zenlo_Engine_UI_HorizontalWrapMode = {}

--- Draws a sprite: stretched over the rectangle (simple), nine-sliced by the sprite's borders (sliced), repeated (tiled) or partly filled (horizontal, vertical or radial, by fillAmount).
---@class CS.Zenlo.Engine.UI.Image: CS.Zenlo.Engine.UI.MaskableGraphic
---@field sprite CS.Zenlo.Engine.Sprite
---@field overrideSprite CS.Zenlo.Engine.Sprite Shown instead of sprite while set (the sprite-swap transition uses it).
---@field type integer
---@field preserveAspect boolean
---@field fillCenter boolean
---@field fillMethod integer
---@field fillAmount number
---@field fillClockwise boolean
---@field fillOrigin integer Where filling starts; the meaning follows fillMethod (the Origin enums).
---@field pixelsPerUnitMultiplier number
---@field alphaHitTestMinimumThreshold number Raycasts only hit where the sprite's alpha is at least this; 0 hits the whole rectangle.
---@field hasBorder boolean
---@field pixelsPerUnit number Sprite pixels per canvas unit.
---@field mainTexture CS.Zenlo.Engine.Texture
---@field minWidth number
---@field minHeight number
---@field flexibleWidth number
---@field flexibleHeight number
---@field layoutPriority integer
---@field preferredWidth number
---@field preferredHeight number
---@field FillMethod CS.Zenlo.Engine.UI.Image.FillMethod
---@field Origin180 CS.Zenlo.Engine.UI.Image.Origin180
---@field Origin360 CS.Zenlo.Engine.UI.Image.Origin360
---@field Origin90 CS.Zenlo.Engine.UI.Image.Origin90
---@field OriginHorizontal CS.Zenlo.Engine.UI.Image.OriginHorizontal
---@field OriginVertical CS.Zenlo.Engine.UI.Image.OriginVertical
---@field Type CS.Zenlo.Engine.UI.Image.Type
---@overload fun(): CS.Zenlo.Engine.UI.Image
local T_Zenlo_Engine_UI_Image = {}

--- Sizes the rectangle to the sprite's pixel size (for filled images too).
function T_Zenlo_Engine_UI_Image:SetNativeSize() end

function T_Zenlo_Engine_UI_Image:CalculateLayoutInputHorizontal() end

function T_Zenlo_Engine_UI_Image:CalculateLayoutInputVertical() end

---@param screenPoint CS.Zenlo.Engine.Vector2
---@param eventCamera CS.Zenlo.Engine.Camera
---@return boolean
function T_Zenlo_Engine_UI_Image:IsRaycastLocationValid(screenPoint, eventCamera) end

---@class CS.Zenlo.Engine.UI.Image.FillMethod
---@field Horizontal integer
---@field Vertical integer
---@field Radial90 integer
---@field Radial180 integer
---@field Radial360 integer
local T_Zenlo_Engine_UI_Image_FillMethod = {}

---@class CS.Zenlo.Engine.UI.Image.Origin180
---@field Bottom integer
---@field Left integer
---@field Top integer
---@field Right integer
local T_Zenlo_Engine_UI_Image_Origin180 = {}

---@class CS.Zenlo.Engine.UI.Image.Origin360
---@field Bottom integer
---@field Right integer
---@field Top integer
---@field Left integer
local T_Zenlo_Engine_UI_Image_Origin360 = {}

---@class CS.Zenlo.Engine.UI.Image.Origin90
---@field BottomLeft integer
---@field TopLeft integer
---@field TopRight integer
---@field BottomRight integer
local T_Zenlo_Engine_UI_Image_Origin90 = {}

---@class CS.Zenlo.Engine.UI.Image.OriginHorizontal
---@field Left integer
---@field Right integer
local T_Zenlo_Engine_UI_Image_OriginHorizontal = {}

---@class CS.Zenlo.Engine.UI.Image.OriginVertical
---@field Bottom integer
---@field Top integer
local T_Zenlo_Engine_UI_Image_OriginVertical = {}

---@class CS.Zenlo.Engine.UI.Image.Type
---@field Simple integer
---@field Sliced integer
---@field Tiled integer
---@field Filled integer
local T_Zenlo_Engine_UI_Image_Type = {}

--- An editable line (or lines) of text shown in its text component: focus by clicking, type through the window's text input, move the caret with the arrow keys, select with shift or by dragging, delete with backspace and delete; content types restrict the characters, a character limit caps the length. onValueChanged follows every edit; onEndEdit fires when editing ends.
---@class CS.Zenlo.Engine.UI.InputField: CS.Zenlo.Engine.UI.Selectable
---@field clipboard string Text copied or cut from fields, pasted with ctrl+V.
---@field onValidateInput fun(a1: string, a2: integer, a3: integer): integer Replaces or drops a typed character (return '\0' to drop it): text, caret index, character.
---@field textComponent CS.Zenlo.Engine.UI.Text
---@field placeholder CS.Zenlo.Engine.UI.Graphic Shown while the text is empty.
---@field onEndEdit CS.Zenlo.Engine.UI.UIEvent_String
---@field onSubmit CS.Zenlo.Engine.UI.UIEvent_String
---@field onValueChanged CS.Zenlo.Engine.UI.UIEvent_String
---@field caretColor CS.Zenlo.Engine.Color
---@field selectionColor CS.Zenlo.Engine.Color
---@field caretBlinkRate number Caret blinks per second; 0 keeps it on.
---@field caretWidth integer
---@field readOnly boolean
---@field onFocusSelectAll boolean
---@field asteriskChar integer
---@field multiLine boolean
---@field isFocused boolean
---@field wasCanceled boolean
---@field characterLimit integer Longest text allowed; 0 for no limit. Lowering it cuts the text.
---@field contentType integer
---@field lineType integer
---@field inputType integer
---@field characterValidation integer
---@field text string
---@field caretPosition integer
---@field selectionAnchorPosition integer Where the selection started (equal to the caret without a selection).
---@field selectionFocusPosition integer
---@field CharacterValidation CS.Zenlo.Engine.UI.InputField.CharacterValidation
---@field ContentType CS.Zenlo.Engine.UI.InputField.ContentType
---@field InputType CS.Zenlo.Engine.UI.InputField.InputType
---@field LineType CS.Zenlo.Engine.UI.InputField.LineType
---@overload fun(): CS.Zenlo.Engine.UI.InputField
local T_Zenlo_Engine_UI_InputField = {}

---@param input string
function T_Zenlo_Engine_UI_InputField:SetTextWithoutNotify(input) end

--- Focuses the field: typing goes to it from the next frame.
function T_Zenlo_Engine_UI_InputField:ActivateInputField() end

--- Ends editing: onEndEdit gets the text (the text before editing when it was cancelled).
function T_Zenlo_Engine_UI_InputField:DeactivateInputField() end

function T_Zenlo_Engine_UI_InputField:SelectAll() end

---@param shift boolean
function T_Zenlo_Engine_UI_InputField:MoveTextEnd(shift) end

---@param shift boolean
function T_Zenlo_Engine_UI_InputField:MoveTextStart(shift) end

--- Shows the current text in the text component again.
function T_Zenlo_Engine_UI_InputField:ForceLabelUpdate() end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_InputField:OnSelect(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_InputField:OnDeselect(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_InputField:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_InputField:OnPointerClick(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_InputField:OnBeginDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_InputField:OnDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_InputField:OnEndDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_InputField:OnSubmit(eventData) end

--- Reads this frame's keys and typed text while focused.
---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_InputField:OnUpdateSelected(eventData) end

---@class CS.Zenlo.Engine.UI.InputField.CharacterValidation
---@field None integer
---@field Integer integer
---@field Decimal integer
---@field Alphanumeric integer
---@field Name integer
---@field EmailAddress integer
local T_Zenlo_Engine_UI_InputField_CharacterValidation = {}

---@class CS.Zenlo.Engine.UI.InputField.ContentType
---@field Standard integer
---@field Autocorrected integer
---@field IntegerNumber integer
---@field DecimalNumber integer
---@field Alphanumeric integer
---@field Name integer
---@field EmailAddress integer
---@field Password integer
---@field Pin integer
---@field Custom integer
local T_Zenlo_Engine_UI_InputField_ContentType = {}

---@class CS.Zenlo.Engine.UI.InputField.InputType
---@field Standard integer
---@field AutoCorrect integer
---@field Password integer
local T_Zenlo_Engine_UI_InputField_InputType = {}

---@class CS.Zenlo.Engine.UI.InputField.LineType
---@field SingleLine integer
---@field MultiLineSubmit integer
---@field MultiLineNewline integer
local T_Zenlo_Engine_UI_InputField_LineType = {}

--- Authored layout sizes for its object; -1 leaves a size to the other layout elements.
---@class CS.Zenlo.Engine.UI.LayoutElement: CS.Zenlo.Engine.UI.UIBehaviour
---@field ignoreLayout boolean Takes the object out of its parent group's layout.
---@field minWidth number
---@field minHeight number
---@field preferredWidth number
---@field preferredHeight number
---@field flexibleWidth number
---@field flexibleHeight number
---@field layoutPriority integer
---@overload fun(): CS.Zenlo.Engine.UI.LayoutElement
local T_Zenlo_Engine_UI_LayoutElement = {}

function T_Zenlo_Engine_UI_LayoutElement:CalculateLayoutInputHorizontal() end

function T_Zenlo_Engine_UI_LayoutElement:CalculateLayoutInputVertical() end

--- Base of the layout groups: collects the active children that take part in layout, reports the group's own sizes and places the children inside the padding according to childAlignment.
---@class CS.Zenlo.Engine.UI.LayoutGroup: CS.Zenlo.Engine.UI.UIBehaviour
---@field padding CS.Zenlo.Engine.UI.RectOffset
---@field childAlignment integer
---@field minWidth number
---@field preferredWidth number
---@field flexibleWidth number
---@field minHeight number
---@field preferredHeight number
---@field flexibleHeight number
---@field layoutPriority integer
local T_Zenlo_Engine_UI_LayoutGroup = {}

function T_Zenlo_Engine_UI_LayoutGroup:CalculateLayoutInputHorizontal() end

function T_Zenlo_Engine_UI_LayoutGroup:CalculateLayoutInputVertical() end

function T_Zenlo_Engine_UI_LayoutGroup:SetLayoutHorizontal() end

function T_Zenlo_Engine_UI_LayoutGroup:SetLayoutVertical() end

--- Rebuilds the layout under one root rectangle: sizes are computed bottom-up and applied top-down, first for the horizontal axis, then for the vertical one (heights may depend on widths, as wrapped text does).
---@class CS.Zenlo.Engine.UI.LayoutRebuilder
---@field transform CS.Zenlo.Engine.Transform
local T_Zenlo_Engine_UI_LayoutRebuilder = {}

--- Queues the layout that rect takes part in: the topmost chain of layout groups above it, or the rectangle itself when it has a layout controller.
---@param rect CS.Zenlo.Engine.RectTransform
function T_Zenlo_Engine_UI_LayoutRebuilder.MarkLayoutForRebuild(rect) end

--- Rebuilds the layout under layoutRoot now.
---@param layoutRoot CS.Zenlo.Engine.RectTransform
function T_Zenlo_Engine_UI_LayoutRebuilder.ForceRebuildLayoutImmediate(layoutRoot) end

---@param executing integer
function T_Zenlo_Engine_UI_LayoutRebuilder:Rebuild(executing) end

function T_Zenlo_Engine_UI_LayoutRebuilder:LayoutComplete() end

function T_Zenlo_Engine_UI_LayoutRebuilder:GraphicUpdateComplete() end

--- Reads the layout sizes of a rectangle from the layout elements on its object.
---@class CS.Zenlo.Engine.UI.LayoutUtility
local T_Zenlo_Engine_UI_LayoutUtility = {}

---@param rect CS.Zenlo.Engine.RectTransform
---@param axis integer
---@return number
function T_Zenlo_Engine_UI_LayoutUtility.GetMinSize(rect, axis) end

---@param rect CS.Zenlo.Engine.RectTransform
---@param axis integer
---@return number
function T_Zenlo_Engine_UI_LayoutUtility.GetPreferredSize(rect, axis) end

---@param rect CS.Zenlo.Engine.RectTransform
---@param axis integer
---@return number
function T_Zenlo_Engine_UI_LayoutUtility.GetFlexibleSize(rect, axis) end

---@param rect CS.Zenlo.Engine.RectTransform
---@return number
function T_Zenlo_Engine_UI_LayoutUtility.GetMinWidth(rect) end

---@param rect CS.Zenlo.Engine.RectTransform
---@return number
function T_Zenlo_Engine_UI_LayoutUtility.GetMinHeight(rect) end

---@param rect CS.Zenlo.Engine.RectTransform
---@return number
function T_Zenlo_Engine_UI_LayoutUtility.GetFlexibleWidth(rect) end

---@param rect CS.Zenlo.Engine.RectTransform
---@return number
function T_Zenlo_Engine_UI_LayoutUtility.GetFlexibleHeight(rect) end

--- The preferred width, never below the minimum width.
---@param rect CS.Zenlo.Engine.RectTransform
---@return number
function T_Zenlo_Engine_UI_LayoutUtility.GetPreferredWidth(rect) end

---@param rect CS.Zenlo.Engine.RectTransform
---@return number
function T_Zenlo_Engine_UI_LayoutUtility.GetPreferredHeight(rect) end

--- The value of one size among the enabled layout elements of the object: the highest priority with a non-negative value wins; ties take the largest value. defaultValue when none has one.
---@param rect CS.Zenlo.Engine.RectTransform
---@param property fun(a1: userdata): number
---@param defaultValue number
---@return number
---@overload fun(rect: CS.Zenlo.Engine.RectTransform, property: fun(a1: userdata): number, defaultValue: number): number, userdata
function T_Zenlo_Engine_UI_LayoutUtility.GetLayoutProperty(rect, property, defaultValue) end

--- Clips the graphics under this object to its rectangle, like RectMask2D; the graphic on this object is drawn only when showMaskGraphic is set. (Clipping follows the rectangle, not the mask's pixels.)
---@class CS.Zenlo.Engine.UI.Mask: CS.Zenlo.Engine.UI.RectMask2D
---@field showMaskGraphic boolean
---@field graphic CS.Zenlo.Engine.UI.Graphic
---@overload fun(): CS.Zenlo.Engine.UI.Mask
local T_Zenlo_Engine_UI_Mask = {}

---@return boolean
function T_Zenlo_Engine_UI_Mask:MaskEnabled() end

--- A graphic that rectangular masks above it clip (images, raw images, texts).
---@class CS.Zenlo.Engine.UI.MaskableGraphic: CS.Zenlo.Engine.UI.Graphic
---@field maskable boolean Whether masks above clip this graphic.
local T_Zenlo_Engine_UI_MaskableGraphic = {}

--- How keyboard navigation leaves a selectable.
---@class CS.Zenlo.Engine.UI.Navigation
---@field mode integer
---@field selectOnUp CS.Zenlo.Engine.UI.Selectable
---@field selectOnDown CS.Zenlo.Engine.UI.Selectable
---@field selectOnLeft CS.Zenlo.Engine.UI.Selectable
---@field selectOnRight CS.Zenlo.Engine.UI.Selectable
---@field defaultNavigation CS.Zenlo.Engine.UI.Navigation
---@field Mode CS.Zenlo.Engine.UI.Navigation.Mode
---@overload fun(): CS.Zenlo.Engine.UI.Navigation
local T_Zenlo_Engine_UI_Navigation = {}

---@class CS.Zenlo.Engine.UI.Navigation.Mode
---@field None integer
---@field Horizontal integer
---@field Vertical integer
---@field Automatic integer
---@field Explicit integer
local T_Zenlo_Engine_UI_Navigation_Mode = {}

--- The state of one pointer (a finger, or the mouse) across its press, drag and release.
---@class CS.Zenlo.Engine.UI.PointerEventData: CS.Zenlo.Engine.UI.BaseEventData
---@field pointerId integer Touches use their finger id; the mouse buttons are -1 (left), -2 (right), -3 (middle).
---@field position CS.Zenlo.Engine.Vector2
---@field delta CS.Zenlo.Engine.Vector2 Movement since the last frame, in pixels.
---@field pressPosition CS.Zenlo.Engine.Vector2
---@field scrollDelta CS.Zenlo.Engine.Vector2
---@field button integer
---@field clickTime number
---@field clickCount integer
---@field useDragThreshold boolean Cleared by a drag handler that wants to drag from the first pixel (sliders do).
---@field dragging boolean
---@field eligibleForClick boolean
---@field pointerEnter CS.Zenlo.Engine.GameObject The object the pointer is over (the deepest with an enter handler path).
---@field pointerPress CS.Zenlo.Engine.GameObject The object that received the pointer-down (or would receive the click).
---@field rawPointerPress CS.Zenlo.Engine.GameObject The object under the pointer at the press, whether or not it handles it.
---@field lastPress CS.Zenlo.Engine.GameObject
---@field pointerDrag CS.Zenlo.Engine.GameObject The object being dragged; a handler may hand the drag to another object by setting it.
---@field pointerClick CS.Zenlo.Engine.GameObject The object that will receive the click when the press ends over it.
---@field pointerCurrentRaycast CS.Zenlo.Engine.UI.RaycastResult
---@field pointerPressRaycast CS.Zenlo.Engine.UI.RaycastResult
---@field hovered CS.Zenlo.Engine.GameObject[] Objects the pointer is inside (entered and not yet exited), innermost last.
---@field enterEventCamera CS.Zenlo.Engine.Camera
---@field pressEventCamera CS.Zenlo.Engine.Camera
---@field InputButton CS.Zenlo.Engine.UI.PointerEventData.InputButton
---@overload fun(eventSystem: CS.Zenlo.Engine.UI.EventSystem): CS.Zenlo.Engine.UI.PointerEventData
local T_Zenlo_Engine_UI_PointerEventData = {}

---@return boolean
function T_Zenlo_Engine_UI_PointerEventData:IsPointerMoving() end

---@return boolean
function T_Zenlo_Engine_UI_PointerEventData:IsScrolling() end

--- Which mouse button; touches are the left button.
---@class CS.Zenlo.Engine.UI.PointerEventData.InputButton
---@field Left integer
---@field Right integer
---@field Middle integer
local T_Zenlo_Engine_UI_PointerEventData_InputButton = {}

--- The input module for touches and the mouse: presses, releases, clicks (with double-click counts), hover enter and exit, drags past the event system's threshold, drops, the scroll wheel, and keyboard navigation (arrows move, Return submits, Escape cancels) for the selected object.
---@class CS.Zenlo.Engine.UI.PointerInputModule: CS.Zenlo.Engine.UI.BaseInputModule
---@field kMouseLeftId integer
---@field kMouseRightId integer
---@field kMouseMiddleId integer
---@field repeatDelay number Seconds between repeated navigation moves while a key is held.
---@overload fun(): CS.Zenlo.Engine.UI.PointerInputModule
local T_Zenlo_Engine_UI_PointerInputModule = {}

---@param pointerId integer
---@return boolean
function T_Zenlo_Engine_UI_PointerInputModule:IsPointerOverGameObject(pointerId) end

--- The state of a pointer, when it exists.
---@param pointerId integer
---@return CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_PointerInputModule:GetPointerData(pointerId) end

function T_Zenlo_Engine_UI_PointerInputModule:DeactivateModule() end

function T_Zenlo_Engine_UI_PointerInputModule:Process() end

--- Draws a whole texture (or the part uvRect selects) over the rectangle.
---@class CS.Zenlo.Engine.UI.RawImage: CS.Zenlo.Engine.UI.MaskableGraphic
---@field texture CS.Zenlo.Engine.Texture
---@field uvRect CS.Zenlo.Engine.Rect The part of the texture shown, in UV space (x, y, width, height).
---@field mainTexture CS.Zenlo.Engine.Texture
---@overload fun(): CS.Zenlo.Engine.UI.RawImage
local T_Zenlo_Engine_UI_RawImage = {}

function T_Zenlo_Engine_UI_RawImage:SetNativeSize() end

--- One object a raycast hit, with what decides its order among the hits.
---@class CS.Zenlo.Engine.UI.RaycastResult
---@field module CS.Zenlo.Engine.UI.BaseRaycaster
---@field distance number
---@field index number
---@field depth integer Draw position of the graphic within its canvas (higher is on top).
---@field sortingLayer integer
---@field sortingOrder integer
---@field renderOrder integer Draw position of the hit's canvas among all canvases (higher is on top).
---@field worldPosition CS.Zenlo.Engine.Vector3
---@field worldNormal CS.Zenlo.Engine.Vector3
---@field screenPosition CS.Zenlo.Engine.Vector2
---@field displayIndex integer
---@field gameObject CS.Zenlo.Engine.GameObject
---@field isValid boolean
---@overload fun(): CS.Zenlo.Engine.UI.RaycastResult
local T_Zenlo_Engine_UI_RaycastResult = {}

function T_Zenlo_Engine_UI_RaycastResult:Clear() end

--- Clips the maskable graphics under this object to its rectangle (a scissor rectangle on screen) and keeps raycasts outside it from hitting them. Nested masks intersect.
---@class CS.Zenlo.Engine.UI.RectMask2D: CS.Zenlo.Engine.UI.UIBehaviour
---@field padding CS.Zenlo.Engine.Vector4 Insets of the clip rectangle from this rectangle's edges: left, bottom, right, top.
---@field rectTransform CS.Zenlo.Engine.RectTransform
---@field canvasRect CS.Zenlo.Engine.Rect The rectangle in the root canvas's space.
---@overload fun(): CS.Zenlo.Engine.UI.RectMask2D
local T_Zenlo_Engine_UI_RectMask2D = {}

---@param screenPoint CS.Zenlo.Engine.Vector2
---@param eventCamera CS.Zenlo.Engine.Camera
---@return boolean
function T_Zenlo_Engine_UI_RectMask2D:IsRaycastLocationValid(screenPoint, eventCamera) end

--- Offsets from the four edges of a rectangle (padding of layout groups).
---@class CS.Zenlo.Engine.UI.RectOffset
---@field left integer
---@field right integer
---@field top integer
---@field bottom integer
---@field horizontal integer
---@field vertical integer
---@overload fun(left: integer, right: integer, top: integer, bottom: integer): CS.Zenlo.Engine.UI.RectOffset
---@overload fun(): CS.Zenlo.Engine.UI.RectOffset
local T_Zenlo_Engine_UI_RectOffset = {}

--- Conversions between screen pixels and rectangle-transform space.
---@class CS.Zenlo.Engine.UI.RectTransformUtility
local T_Zenlo_Engine_UI_RectTransformUtility = {}

--- The world point where the screen point's ray meets the rectangle's plane. Without a camera the screen is the world (screen-space overlay canvases).
---@param rect CS.Zenlo.Engine.RectTransform
---@param screenPoint CS.Zenlo.Engine.Vector2
---@param cam CS.Zenlo.Engine.Camera
---@return boolean
---@return CS.Zenlo.Engine.Vector3 worldPoint
function T_Zenlo_Engine_UI_RectTransformUtility.ScreenPointToWorldPointInRectangle(rect, screenPoint, cam) end

--- The screen point in the rectangle's local space (its pivot is the origin).
---@param rect CS.Zenlo.Engine.RectTransform
---@param screenPoint CS.Zenlo.Engine.Vector2
---@param cam CS.Zenlo.Engine.Camera
---@return boolean
---@return CS.Zenlo.Engine.Vector2 localPoint
function T_Zenlo_Engine_UI_RectTransformUtility.ScreenPointToLocalPointInRectangle(rect, screenPoint, cam) end

--- As above, with padding (left, bottom, right, top) that shrinks the rectangle when positive.
---@param rect CS.Zenlo.Engine.RectTransform
---@param screenPoint CS.Zenlo.Engine.Vector2
---@param cam CS.Zenlo.Engine.Camera
---@param padding CS.Zenlo.Engine.Vector4
---@return boolean
---@overload fun(rect: CS.Zenlo.Engine.RectTransform, screenPoint: CS.Zenlo.Engine.Vector2, cam?: CS.Zenlo.Engine.Camera): boolean
function T_Zenlo_Engine_UI_RectTransformUtility.RectangleContainsScreenPoint(rect, screenPoint, cam, padding) end

--- Where a world point lands on screen; without a camera the world is the screen.
---@param cam CS.Zenlo.Engine.Camera
---@param worldPoint CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_UI_RectTransformUtility.WorldToScreenPoint(cam, worldPoint) end

--- The axis-aligned screen rectangle around a rectangle transform.
---@param rect CS.Zenlo.Engine.RectTransform
---@param cam CS.Zenlo.Engine.Camera
---@return CS.Zenlo.Engine.Rect
function T_Zenlo_Engine_UI_RectTransformUtility.GetScreenRect(rect, cam) end

--- The box around child's rectangle in root's local space.
---@param root CS.Zenlo.Engine.Transform
---@param child CS.Zenlo.Engine.Transform
---@return CS.Zenlo.Engine.Bounds
function T_Zenlo_Engine_UI_RectTransformUtility.CalculateRelativeRectTransformBounds(root, child) end

--- Flips a rectangle's layout on one axis (pivot and anchors mirrored), optionally its children too.
---@param rect CS.Zenlo.Engine.RectTransform
---@param axis integer
---@param keepPositioning boolean
---@param recursive boolean
function T_Zenlo_Engine_UI_RectTransformUtility.FlipLayoutOnAxis(rect, axis, keepPositioning, recursive) end

--- A cell of a RecyclingScroller; views of one cellIdentifier are reused for each other.
---@class CS.Zenlo.Engine.UI.RecyclingCellView: CS.Zenlo.Engine.UI.UIBehaviour
---@field cellIdentifier string The kind of the view; empty means the template's name.
---@field dataIndex integer The data index shown, or -1 while the view waits for reuse.
---@field cellIndex integer The cell index shown (equal to the data index), or -1 while the view waits for reuse.
---@field active boolean True while the view shows a cell.
---@overload fun(): CS.Zenlo.Engine.UI.RecyclingCellView
local T_Zenlo_Engine_UI_RecyclingCellView = {}

--- A virtualised list over a scroll rect: a data source gives the number of cells, each cell's length along the axis and the view for a cell; only the cells that meet the view have views, and views that leave it are reused for cells of the same kind. Lengths are read on RecyclingScroller.ReloadData, so a frame costs the cells that change.
---@class CS.Zenlo.Engine.UI.RecyclingScroller: CS.Zenlo.Engine.UI.UIBehaviour
---@field scrollDirection integer
---@field spacing number
---@field dataSource userdata Where cell counts, lengths and views come from; none shows nothing.
---@field scrollRect CS.Zenlo.Engine.UI.ScrollRect The scroll rect on this object.
---@field numberOfCells integer The number of cells as of the last reload.
---@field activeCellViews CS.Zenlo.Engine.UI.RecyclingCellView[] The views that show cells, in no particular order.
---@field contentSize number The length of the content along the axis.
---@field startCellIndex integer The visible cell range, both ends included; -1 when none.
---@field endCellIndex integer
---@field scrollPosition number Distance scrolled from the content's start, 0 … content − view.
---@field ScrollDirection CS.Zenlo.Engine.UI.RecyclingScroller.ScrollDirection
---@overload fun(): CS.Zenlo.Engine.UI.RecyclingScroller
local T_Zenlo_Engine_UI_RecyclingScroller = {}

--- Asks the data source again for the count and every length, lays the content out and shows the cells in view. scrollPositionFactor in 0 … 1 places the view along the new content; below 0 keeps the position.
---@param scrollPositionFactor? number default 0
function T_Zenlo_Engine_UI_RecyclingScroller:ReloadData(scrollPositionFactor) end

--- Scrolls so that the cell starts at the view's start (clamped to the content).
---@param dataIndex integer
function T_Zenlo_Engine_UI_RecyclingScroller:JumpToDataIndex(dataIndex) end

--- A view of the template's kind: one waiting for reuse, else a new copy under the content.
---@param template CS.Zenlo.Engine.UI.RecyclingCellView
---@return CS.Zenlo.Engine.UI.RecyclingCellView
function T_Zenlo_Engine_UI_RecyclingScroller:GetCellView(template) end

--- Shows the cells that meet the view: views leaving it wait for reuse, cells entering it get views.
function T_Zenlo_Engine_UI_RecyclingScroller:RefreshActiveCells() end

---@class CS.Zenlo.Engine.UI.RecyclingScroller.ScrollDirection
---@field Vertical integer
---@field Horizontal integer
local T_Zenlo_Engine_UI_RecyclingScroller_ScrollDirection = {}

--- How a root canvas is placed and drawn.
---@class CS.Zenlo.Engine.UI.RenderMode
---@field ScreenSpaceOverlay integer
---@field ScreenSpaceCamera integer
---@field WorldSpace integer
local T_Zenlo_Engine_UI_RenderMode = {}

--- Scrolls a content rectangle inside a viewport by dragging and the scroll wheel: elastic, clamped or unrestricted at the ends, with inertia that decays by decelerationRate per second. Positions run in content units; normalizedPosition is 0 to 1 per axis (1 is the top).
---@class CS.Zenlo.Engine.UI.ScrollRect: CS.Zenlo.Engine.UI.UIBehaviour
---@field content CS.Zenlo.Engine.RectTransform
---@field horizontal boolean
---@field vertical boolean
---@field movementType integer
---@field elasticity number Seconds the content takes to spring back after an overscroll (elastic movement).
---@field inertia boolean
---@field decelerationRate number Fraction of the velocity kept after one second of inertia.
---@field scrollSensitivity number Content units per scroll-wheel step.
---@field viewport CS.Zenlo.Engine.RectTransform
---@field horizontalScrollbar CS.Zenlo.Engine.UI.Scrollbar
---@field verticalScrollbar CS.Zenlo.Engine.UI.Scrollbar
---@field horizontalScrollbarVisibility integer
---@field verticalScrollbarVisibility integer
---@field onValueChanged CS.Zenlo.Engine.UI.UIEvent_Vector2
---@field velocity CS.Zenlo.Engine.Vector2 Content units per second.
---@field normalizedPosition CS.Zenlo.Engine.Vector2
---@field horizontalNormalizedPosition number
---@field verticalNormalizedPosition number
---@field minWidth number
---@field preferredWidth number
---@field flexibleWidth number
---@field minHeight number
---@field preferredHeight number
---@field flexibleHeight number
---@field layoutPriority integer
---@field MovementType CS.Zenlo.Engine.UI.ScrollRect.MovementType
---@field ScrollbarVisibility CS.Zenlo.Engine.UI.ScrollRect.ScrollbarVisibility
---@overload fun(): CS.Zenlo.Engine.UI.ScrollRect
local T_Zenlo_Engine_UI_ScrollRect = {}

---@return boolean
function T_Zenlo_Engine_UI_ScrollRect:IsActive() end

---@param executing integer
function T_Zenlo_Engine_UI_ScrollRect:Rebuild(executing) end

function T_Zenlo_Engine_UI_ScrollRect:LayoutComplete() end

function T_Zenlo_Engine_UI_ScrollRect:GraphicUpdateComplete() end

function T_Zenlo_Engine_UI_ScrollRect:StopMovement() end

---@param data CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_ScrollRect:OnScroll(data) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_ScrollRect:OnInitializePotentialDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_ScrollRect:OnBeginDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_ScrollRect:OnEndDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_ScrollRect:OnDrag(eventData) end

function T_Zenlo_Engine_UI_ScrollRect:CalculateLayoutInputHorizontal() end

function T_Zenlo_Engine_UI_ScrollRect:CalculateLayoutInputVertical() end

function T_Zenlo_Engine_UI_ScrollRect:SetLayoutHorizontal() end

function T_Zenlo_Engine_UI_ScrollRect:SetLayoutVertical() end

---@class CS.Zenlo.Engine.UI.ScrollRect.MovementType
---@field Unrestricted integer
---@field Elastic integer
---@field Clamped integer
local T_Zenlo_Engine_UI_ScrollRect_MovementType = {}

---@class CS.Zenlo.Engine.UI.ScrollRect.ScrollbarVisibility
---@field Permanent integer
---@field AutoHide integer
---@field AutoHideAndExpandViewport integer
local T_Zenlo_Engine_UI_ScrollRect_ScrollbarVisibility = {}

--- A handle of relative size moving along a track; value (0 to 1) is its position, optionally in numberOfSteps steps. Clicking the track pages towards the pointer.
---@class CS.Zenlo.Engine.UI.Scrollbar: CS.Zenlo.Engine.UI.Selectable
---@field handleRect CS.Zenlo.Engine.RectTransform
---@field direction integer
---@field size number
---@field numberOfSteps integer
---@field onValueChanged CS.Zenlo.Engine.UI.UIEvent_Single
---@field value number
---@field Direction CS.Zenlo.Engine.UI.Scrollbar.Direction
---@overload fun(): CS.Zenlo.Engine.UI.Scrollbar
local T_Zenlo_Engine_UI_Scrollbar = {}

---@param input number
function T_Zenlo_Engine_UI_Scrollbar:SetValueWithoutNotify(input) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Scrollbar:OnBeginDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Scrollbar:OnDrag(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Scrollbar:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Scrollbar:OnInitializePotentialDrag(eventData) end

---@param eventData userdata
function T_Zenlo_Engine_UI_Scrollbar:OnMove(eventData) end

---@class CS.Zenlo.Engine.UI.Scrollbar.Direction
---@field LeftToRight integer
---@field RightToLeft integer
---@field BottomToTop integer
---@field TopToBottom integer
local T_Zenlo_Engine_UI_Scrollbar_Direction = {}

--- Base of the controls: tracks pointer-inside, pressed and selected, shows the resulting state through its transition (colour tint of the target graphic, or sprite swap of its image), honours canvas groups' interactable flags, and navigates to neighbouring selectables with the arrow keys.
---@class CS.Zenlo.Engine.UI.Selectable: CS.Zenlo.Engine.UI.UIBehaviour
---@field allSelectablesArray CS.Zenlo.Engine.UI.Selectable[] Enabled selectables of the running world.
---@field allSelectableCount integer
---@field navigation CS.Zenlo.Engine.UI.Navigation
---@field transition integer
---@field colors CS.Zenlo.Engine.UI.ColorBlock
---@field spriteState CS.Zenlo.Engine.UI.SpriteState
---@field targetGraphic CS.Zenlo.Engine.UI.Graphic The graphic the colour tint applies to (its image for sprite swaps).
---@field image CS.Zenlo.Engine.UI.Image
---@field interactable boolean
---@field Transition CS.Zenlo.Engine.UI.Selectable.Transition
---@overload fun(): CS.Zenlo.Engine.UI.Selectable
local T_Zenlo_Engine_UI_Selectable = {}

--- Interactable itself and allowed by every canvas group above.
---@return boolean
function T_Zenlo_Engine_UI_Selectable:IsInteractable() end

--- Makes this the event system's selected object.
function T_Zenlo_Engine_UI_Selectable:Select() end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Selectable:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Selectable:OnPointerUp(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Selectable:OnPointerEnter(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Selectable:OnPointerExit(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_Selectable:OnSelect(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_Selectable:OnDeselect(eventData) end

---@param eventData userdata
function T_Zenlo_Engine_UI_Selectable:OnMove(eventData) end

---@return CS.Zenlo.Engine.UI.Selectable
function T_Zenlo_Engine_UI_Selectable:FindSelectableOnLeft() end

---@return CS.Zenlo.Engine.UI.Selectable
function T_Zenlo_Engine_UI_Selectable:FindSelectableOnRight() end

---@return CS.Zenlo.Engine.UI.Selectable
function T_Zenlo_Engine_UI_Selectable:FindSelectableOnUp() end

---@return CS.Zenlo.Engine.UI.Selectable
function T_Zenlo_Engine_UI_Selectable:FindSelectableOnDown() end

--- The nearest interactable selectable in a world direction, scored by alignment over distance.
---@param dir CS.Zenlo.Engine.Vector3
---@return CS.Zenlo.Engine.UI.Selectable
function T_Zenlo_Engine_UI_Selectable:FindSelectable(dir) end

---@class CS.Zenlo.Engine.UI.Selectable.Transition
---@field None integer
---@field ColorTint integer
---@field SpriteSwap integer
---@field Animation integer
local T_Zenlo_Engine_UI_Selectable_Transition = {}

--- A value between a minimum and a maximum, set by dragging or clicking along the slider; it sizes the fill rectangle and places the handle by anchors inside their parents.
---@class CS.Zenlo.Engine.UI.Slider: CS.Zenlo.Engine.UI.Selectable
---@field fillRect CS.Zenlo.Engine.RectTransform
---@field handleRect CS.Zenlo.Engine.RectTransform
---@field direction integer
---@field minValue number
---@field maxValue number
---@field wholeNumbers boolean
---@field onValueChanged CS.Zenlo.Engine.UI.UIEvent_Single
---@field value number
---@field normalizedValue number
---@field minWidth number
---@field preferredWidth number
---@field flexibleWidth number
---@field minHeight number
---@field preferredHeight number
---@field flexibleHeight number
---@field layoutPriority integer
---@field Direction CS.Zenlo.Engine.UI.Slider.Direction
---@overload fun(): CS.Zenlo.Engine.UI.Slider
local T_Zenlo_Engine_UI_Slider = {}

---@param input number
function T_Zenlo_Engine_UI_Slider:SetValueWithoutNotify(input) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Slider:OnPointerDown(eventData) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Slider:OnDrag(eventData) end

--- Sliders follow the pointer from the first pixel.
---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Slider:OnInitializePotentialDrag(eventData) end

---@param eventData userdata
function T_Zenlo_Engine_UI_Slider:OnMove(eventData) end

---@param executing integer
function T_Zenlo_Engine_UI_Slider:Rebuild(executing) end

function T_Zenlo_Engine_UI_Slider:LayoutComplete() end

function T_Zenlo_Engine_UI_Slider:GraphicUpdateComplete() end

function T_Zenlo_Engine_UI_Slider:CalculateLayoutInputHorizontal() end

function T_Zenlo_Engine_UI_Slider:CalculateLayoutInputVertical() end

---@class CS.Zenlo.Engine.UI.Slider.Direction
---@field LeftToRight integer
---@field RightToLeft integer
---@field BottomToTop integer
---@field TopToBottom integer
local T_Zenlo_Engine_UI_Slider_Direction = {}

--- The sprites a selectable's image shows in its states (none keeps the image's own sprite).
---@class CS.Zenlo.Engine.UI.SpriteState
---@field highlightedSprite CS.Zenlo.Engine.Sprite
---@field pressedSprite CS.Zenlo.Engine.Sprite
---@field selectedSprite CS.Zenlo.Engine.Sprite
---@field disabledSprite CS.Zenlo.Engine.Sprite
---@overload fun(): CS.Zenlo.Engine.UI.SpriteState
local T_Zenlo_Engine_UI_SpriteState = {}

--- Draws a string with a TrueType font from the shared glyph atlas: one quad per visible character (spaces, line breaks and rich-text tags draw nothing), so mesh effects can work per character.
---@class CS.Zenlo.Engine.UI.Text: CS.Zenlo.Engine.UI.MaskableGraphic
---@field font CS.Zenlo.Engine.UI.Font The font; the default font when none is set.
---@field text string
---@field fontSize integer
---@field fontStyle integer
---@field lineSpacing number Multiplies the distance between lines.
---@field supportRichText boolean Whether <b>, <i>, <color> and <size> tags are read (else drawn as written).
---@field alignment integer
---@field horizontalOverflow integer
---@field verticalOverflow integer
---@field resizeTextForBestFit boolean Picks the largest size between the minimum and maximum that fits the rectangle.
---@field resizeTextMinSize integer
---@field resizeTextMaxSize integer
---@field alignByGeometry boolean Kept for authored content; lines always align by advance widths.
---@field pixelsPerUnit number Screen pixels per local unit (the canvas's scale factor).
---@field cachedTextGenerator userdata The layout of the last mesh rebuild: quads, caret positions and lines.
---@field mainTexture CS.Zenlo.Engine.Texture
---@field minWidth number
---@field minHeight number
---@field flexibleWidth number
---@field flexibleHeight number
---@field layoutPriority integer
---@field preferredWidth number Width of the longest paragraph on one line.
---@field preferredHeight number Height of the text wrapped at the current width.
---@overload fun(): CS.Zenlo.Engine.UI.Text
local T_Zenlo_Engine_UI_Text = {}

--- Settings for laying out into a rectangle of the given size.
---@param extents CS.Zenlo.Engine.Vector2
---@return userdata
function T_Zenlo_Engine_UI_Text:GetGenerationSettings(extents) end

function T_Zenlo_Engine_UI_Text:CalculateLayoutInputHorizontal() end

function T_Zenlo_Engine_UI_Text:CalculateLayoutInputVertical() end

--- Where content sits inside a rectangle: three rows (upper, middle, lower) of three columns.
---@class CS.Zenlo.Engine.UI.TextAnchor
---@field UpperLeft integer
---@field UpperCenter integer
---@field UpperRight integer
---@field MiddleLeft integer
---@field MiddleCenter integer
---@field MiddleRight integer
---@field LowerLeft integer
---@field LowerCenter integer
---@field LowerRight integer
local T_Zenlo_Engine_UI_TextAnchor = {}

--- A selectable with an on/off state, shown by its checkmark graphic; in a group, one toggle is on at a time.
---@class CS.Zenlo.Engine.UI.Toggle: CS.Zenlo.Engine.UI.Selectable
---@field toggleTransition integer
---@field graphic CS.Zenlo.Engine.UI.Graphic The checkmark, visible while the toggle is on.
---@field onValueChanged CS.Zenlo.Engine.UI.UIEvent_Boolean
---@field group CS.Zenlo.Engine.UI.ToggleGroup
---@field isOn boolean
---@field ToggleTransition CS.Zenlo.Engine.UI.Toggle.ToggleTransition
---@overload fun(): CS.Zenlo.Engine.UI.Toggle
local T_Zenlo_Engine_UI_Toggle = {}

--- Changes the state without raising onValueChanged.
---@param value boolean
function T_Zenlo_Engine_UI_Toggle:SetIsOnWithoutNotify(value) end

---@param eventData CS.Zenlo.Engine.UI.PointerEventData
function T_Zenlo_Engine_UI_Toggle:OnPointerClick(eventData) end

---@param eventData CS.Zenlo.Engine.UI.BaseEventData
function T_Zenlo_Engine_UI_Toggle:OnSubmit(eventData) end

---@class CS.Zenlo.Engine.UI.Toggle.ToggleTransition
---@field None integer
---@field Fade integer
local T_Zenlo_Engine_UI_Toggle_ToggleTransition = {}

--- Keeps at most one of its toggles on; with allowSwitchOff cleared, exactly one.
---@class CS.Zenlo.Engine.UI.ToggleGroup: CS.Zenlo.Engine.UI.UIBehaviour
---@field allowSwitchOff boolean
---@overload fun(): CS.Zenlo.Engine.UI.ToggleGroup
local T_Zenlo_Engine_UI_ToggleGroup = {}

--- Turns every other toggle off.
---@param toggle CS.Zenlo.Engine.UI.Toggle
---@param sendCallback? boolean default true
function T_Zenlo_Engine_UI_ToggleGroup:NotifyToggleOn(toggle, sendCallback) end

--- Makes the state valid: one toggle on unless switching off is allowed, never more than one.
function T_Zenlo_Engine_UI_ToggleGroup:EnsureValidState() end

---@return boolean
function T_Zenlo_Engine_UI_ToggleGroup:AnyTogglesOn() end

---@return CS.Zenlo.Engine.UI.Toggle[]
function T_Zenlo_Engine_UI_ToggleGroup:ActiveToggles() end

---@return CS.Zenlo.Engine.UI.Toggle
function T_Zenlo_Engine_UI_ToggleGroup:GetFirstActiveToggle() end

--- Turns every toggle off (allowed even when switching off is not).
---@param sendCallback? boolean default true
function T_Zenlo_Engine_UI_ToggleGroup:SetAllTogglesOff(sendCallback) end

--- Base of the toolkit's components.
---@class CS.Zenlo.Engine.UI.UIBehaviour: CS.Zenlo.Engine.Behaviour
---@field rectTransformOrNull CS.Zenlo.Engine.RectTransform The object's rectangle transform, or null on a plain transform.
local T_Zenlo_Engine_UI_UIBehaviour = {}

--- True when the component is enabled on an object that is active in the hierarchy.
---@return boolean
function T_Zenlo_Engine_UI_UIBehaviour:IsActive() end

--- A list of callbacks raised together (a button's click, a toggle's change). Listeners added or removed while it is being raised take effect from the next raise; raising never allocates.
---@class CS.Zenlo.Engine.UI.UIEvent
---@field listenerCount integer Number of listeners added at run time.
---@overload fun(): CS.Zenlo.Engine.UI.UIEvent
local T_Zenlo_Engine_UI_UIEvent = {}

---@param listener fun()
function T_Zenlo_Engine_UI_UIEvent:AddListener(listener) end

--- Removes the last added occurrence of listener.
---@param listener fun()
function T_Zenlo_Engine_UI_UIEvent:RemoveListener(listener) end

function T_Zenlo_Engine_UI_UIEvent:RemoveAllListeners() end

--- Calls every listener in the order they were added; an exception is logged and the rest still run.
function T_Zenlo_Engine_UI_UIEvent:Invoke() end

---@class CS.Zenlo.Engine.UI.UIEvent_Boolean
---@field listenerCount integer
---@overload fun(): CS.Zenlo.Engine.UI.UIEvent_Boolean
local T_Zenlo_Engine_UI_UIEvent_Boolean = {}

---@param listener fun(a1: boolean)
function T_Zenlo_Engine_UI_UIEvent_Boolean:AddListener(listener) end

---@param listener fun(a1: boolean)
function T_Zenlo_Engine_UI_UIEvent_Boolean:RemoveListener(listener) end

function T_Zenlo_Engine_UI_UIEvent_Boolean:RemoveAllListeners() end

---@param value boolean
function T_Zenlo_Engine_UI_UIEvent_Boolean:Invoke(value) end

---@class CS.Zenlo.Engine.UI.UIEvent_Int32
---@field listenerCount integer
---@overload fun(): CS.Zenlo.Engine.UI.UIEvent_Int32
local T_Zenlo_Engine_UI_UIEvent_Int32 = {}

---@param listener fun(a1: integer)
function T_Zenlo_Engine_UI_UIEvent_Int32:AddListener(listener) end

---@param listener fun(a1: integer)
function T_Zenlo_Engine_UI_UIEvent_Int32:RemoveListener(listener) end

function T_Zenlo_Engine_UI_UIEvent_Int32:RemoveAllListeners() end

---@param value integer
function T_Zenlo_Engine_UI_UIEvent_Int32:Invoke(value) end

---@class CS.Zenlo.Engine.UI.UIEvent_Single
---@field listenerCount integer
---@overload fun(): CS.Zenlo.Engine.UI.UIEvent_Single
local T_Zenlo_Engine_UI_UIEvent_Single = {}

---@param listener fun(a1: number)
function T_Zenlo_Engine_UI_UIEvent_Single:AddListener(listener) end

---@param listener fun(a1: number)
function T_Zenlo_Engine_UI_UIEvent_Single:RemoveListener(listener) end

function T_Zenlo_Engine_UI_UIEvent_Single:RemoveAllListeners() end

---@param value number
function T_Zenlo_Engine_UI_UIEvent_Single:Invoke(value) end

---@class CS.Zenlo.Engine.UI.UIEvent_String
---@field listenerCount integer
---@overload fun(): CS.Zenlo.Engine.UI.UIEvent_String
local T_Zenlo_Engine_UI_UIEvent_String = {}

---@param listener fun(a1: string)
function T_Zenlo_Engine_UI_UIEvent_String:AddListener(listener) end

---@param listener fun(a1: string)
function T_Zenlo_Engine_UI_UIEvent_String:RemoveListener(listener) end

function T_Zenlo_Engine_UI_UIEvent_String:RemoveAllListeners() end

---@param value string
function T_Zenlo_Engine_UI_UIEvent_String:Invoke(value) end

---@class CS.Zenlo.Engine.UI.UIEvent_Vector2
---@field listenerCount integer
---@overload fun(): CS.Zenlo.Engine.UI.UIEvent_Vector2
local T_Zenlo_Engine_UI_UIEvent_Vector2 = {}

---@param listener fun(a1: CS.Zenlo.Engine.Vector2)
function T_Zenlo_Engine_UI_UIEvent_Vector2:AddListener(listener) end

---@param listener fun(a1: CS.Zenlo.Engine.Vector2)
function T_Zenlo_Engine_UI_UIEvent_Vector2:RemoveListener(listener) end

function T_Zenlo_Engine_UI_UIEvent_Vector2:RemoveAllListeners() end

---@param value CS.Zenlo.Engine.Vector2
function T_Zenlo_Engine_UI_UIEvent_Vector2:Invoke(value) end

--- Makes scene objects that carry a rectangle transform, the form every UI object takes.
---@class CS.Zenlo.Engine.UI.UIObjects
local T_Zenlo_Engine_UI_UIObjects = {}

--- Creates an active object with a rectangle transform, under parent with local placement.
---@param name string
---@param parent? CS.Zenlo.Engine.Transform default nil
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_UIObjects.Create(name, parent) end

--- Creates a template object (outside every scene) with a rectangle transform.
---@param name string
---@return CS.Zenlo.Engine.GameObject
function T_Zenlo_Engine_UI_UIObjects.CreateTemplate(name) end

--- The rectangle transform of a UI object; a clear error for an object with a plain transform.
---@param go CS.Zenlo.Engine.GameObject
---@return CS.Zenlo.Engine.RectTransform
---@overload fun(c: CS.Zenlo.Engine.Component): CS.Zenlo.Engine.RectTransform
function T_Zenlo_Engine_UI_UIObjects.Rect(go) end

--- Stretches a rectangle over its whole parent (anchors 0 to 1, no offsets).
---@param rt CS.Zenlo.Engine.RectTransform
---@return CS.Zenlo.Engine.RectTransform
function T_Zenlo_Engine_UI_UIObjects.Stretch(rt) end

--- Places the children one below the other, top to bottom.
---@class CS.Zenlo.Engine.UI.VerticalLayoutGroup: CS.Zenlo.Engine.UI.HorizontalOrVerticalLayoutGroup
---@overload fun(): CS.Zenlo.Engine.UI.VerticalLayoutGroup
local T_Zenlo_Engine_UI_VerticalLayoutGroup = {}

function T_Zenlo_Engine_UI_VerticalLayoutGroup:CalculateLayoutInputHorizontal() end

function T_Zenlo_Engine_UI_VerticalLayoutGroup:CalculateLayoutInputVertical() end

function T_Zenlo_Engine_UI_VerticalLayoutGroup:SetLayoutHorizontal() end

function T_Zenlo_Engine_UI_VerticalLayoutGroup:SetLayoutVertical() end

--- What text does below the bottom of its rectangle: lines that do not fit are dropped, or drawn anyway.
---@class CS.Zenlo.Engine.UI.VerticalWrapMode
---@field Truncate integer
---@field Overflow integer
local T_Zenlo_Engine_UI_VerticalWrapMode = {}

